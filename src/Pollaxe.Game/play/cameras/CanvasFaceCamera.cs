namespace Pollaxe.Play.Cameras;

/// <summary>Keeps a label upright, and in its place, on something that turns.</summary>
public sealed class CanvasFaceCamera : Component
{
    public Camera? m_Camera;

    Vector3 remmberLocalPos;

    protected override void Started() => remmberLocalPos = SceneObject.LocalPosition;

    protected override void Frame()
    {
        if (m_Camera.Exists())
            (SceneObject.Rotation, SceneObject.LocalPosition) = (Quaternion.Identity, remmberLocalPos);
        else
            m_Camera = Scenes.Find<Camera>();
    }
}
