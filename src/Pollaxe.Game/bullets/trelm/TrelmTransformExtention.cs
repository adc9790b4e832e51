/*
 * Changes an object's world rotation one Euler angle at a time: the current angles are read, one
 * is replaced and the whole rotation is written back. TrelmBullet steers through this on the
 * X_AND_Z plane, and resets its pose here when it is deactivated.
 */
namespace Pollaxe.Bullets.Trelm;

/// <summary>Changes to one part of an object's pose. The angles are its world angles.</summary>
public static class TrelmTransformExtention
{
    extension(SceneObject obj)
    {
        // Unless isLocal is set, this moves to the world's origin, wherever a parent stands.
        public void ResetPosition(bool isLocal = false)
        {
            if (isLocal)
                obj.LocalPosition = Vector3.Zero;
            else
                obj.Position = Vector3.Zero;
        }

        public void ResetRotation(bool isLocal = false)
        {
            if (isLocal)
                obj.LocalRotation = Quaternion.Identity;
            else
                obj.Rotation = Quaternion.Identity;
        }

        public void SetEulerAngles(float x, float y, float z) => obj.Rotation = Quaternion.FromEuler(new(x, y, z));

        public void SetEulerAnglesY(float y) => obj.Rotation = Quaternion.FromEuler(obj.Rotation.Euler.WithY(y));

        public void SetEulerAnglesZ(float z) => obj.Rotation = Quaternion.FromEuler(obj.Rotation.Euler.WithZ(z));

        public void AddEulerAnglesY(float y) => obj.SetEulerAnglesY(obj.Rotation.Euler.Y + y);

        public void AddEulerAnglesZ(float z) => obj.SetEulerAnglesZ(obj.Rotation.Euler.Z + z);
    }
}
