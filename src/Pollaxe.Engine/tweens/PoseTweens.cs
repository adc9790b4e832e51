namespace Pollaxe.Engine.Tweens;

/// <summary>The tweens of an object's position, rotation and scale. Their target is the object.</summary>
public static class PoseTweens
{
    const int X = 0, Y = 1, Z = 2;

    static readonly Property Position = new(obj => obj.Position, (obj, value) => obj.Position = value);
    static readonly Property LocalPosition = new(obj => obj.LocalPosition, (obj, value) => obj.LocalPosition = value);
    static readonly Property Angles =
        new(obj => obj.Rotation.Euler, (obj, value) => obj.Rotation = Quaternion.FromEuler(value));
    static readonly Property LocalAngles =
        new(obj => obj.LocalRotation.Euler, (obj, value) => obj.LocalRotation = Quaternion.FromEuler(value));
    static readonly Property LocalScale = new(obj => obj.LocalScale, (obj, value) => obj.LocalScale = value);

    extension(SceneObject obj)
    {
        public ValueTween Move(Vector3 to, float seconds) => Position.To(obj, to, seconds);
        public ValueTween MoveX(float to, float seconds) => Position.AxisTo(obj, X, to, seconds);
        public ValueTween MoveY(float to, float seconds) => Position.AxisTo(obj, Y, to, seconds);
        public ValueTween MoveLocal(Vector3 to, float seconds) => LocalPosition.To(obj, to, seconds);
        public ValueTween MoveLocalX(float to, float seconds) => LocalPosition.AxisTo(obj, X, to, seconds);
        public ValueTween MoveLocalY(float to, float seconds) => LocalPosition.AxisTo(obj, Y, to, seconds);

        /// <summary>Turns to these angles by the shortest way, unless the tween is relative or beyond 360.</summary>
        public ValueTween Rotate(Vector3 to, float seconds) => Angles.To(obj, to, seconds).ShortestWay();

        /// <summary>Turns about z alone.</summary>
        public ValueTween Rotate(float to, float seconds) => Angles.AxisTo(obj, Z, to, seconds).ShortestWay();

        public ValueTween RotateLocal(Vector3 to, float seconds) => LocalAngles.To(obj, to, seconds).ShortestWay();
        public ValueTween RotateLocal(float to, float seconds) => LocalAngles.AxisTo(obj, Z, to, seconds).ShortestWay();

        public ValueTween ScaleTo(Vector3 to, float seconds) => LocalScale.To(obj, to, seconds);
        public ValueTween ScaleTo(float to, float seconds) => obj.ScaleTo(new Vector3(to), seconds);
        public ValueTween ScaleX(float to, float seconds) => LocalScale.AxisTo(obj, X, to, seconds);
        public ValueTween ScaleY(float to, float seconds) => LocalScale.AxisTo(obj, Y, to, seconds);

        /// <summary>Hops to a point in arcs that rise <paramref name="height"/> above the straight way.</summary>
        public Tween Jump(Vector3 to, float height, float seconds, int jumps = 1) =>
            new JumpTween(obj, Position.Reader(obj), Position.Writer(obj), to, height, jumps, seconds).Linear();

        /// <summary>Travels from where it is through world points, which are copied at once.</summary>
        public PathTween MoveAlong(IEnumerable<Vector3> points, float seconds, PathType type = PathType.Linear) =>
            new(obj, Position.Reader(obj), Position.Writer(obj), points, seconds, type);

        /// <summary>
        /// Knocks the local position aside and lets it swing back, <paramref name="vibrato"/> times a second.
        /// </summary>
        public Tween Punch(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
            LocalPosition.Swing(obj, Wobble.Punch(by, seconds, vibrato, elasticity), seconds);

        public Tween PunchRotation(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
            LocalAngles.Swing(obj, Wobble.Punch(by, seconds, vibrato, elasticity), seconds);

        public Tween PunchScale(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
            LocalScale.Swing(obj, Wobble.Punch(by, seconds, vibrato, elasticity), seconds);

        /// <summary>Rattles the local position in the plane of the screen, and leaves it where it was.</summary>
        public Tween Shake(
            Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            LocalPosition.Swing(obj, Wobble.Shake(strength, seconds, vibrato, randomness, fadeOut), seconds);

        public Tween Shake(
            float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            obj.Shake(new Vector3(strength), seconds, vibrato, randomness, fadeOut);
    }

    sealed class Property(Func<SceneObject, Vector3> get, Action<SceneObject, Vector3> set)
    {
        public Func<Vector3> Reader(SceneObject obj) => () => get(obj);

        public Action<Vector3> Writer(SceneObject obj) => value => set(obj, value);

        public ValueTween To(SceneObject obj, Vector3 end, float seconds) =>
            Tween.To(obj, Reader(obj), Writer(obj), end, seconds);

        /// <summary>Leaves the other two axes to whoever else moves them.</summary>
        public ValueTween AxisTo(SceneObject obj, int axis, float end, float seconds) =>
            Tween.To(obj, () => get(obj)[axis], value => set(obj, get(obj).WithElement(axis, value)), end, seconds);

        public Wobble Swing(SceneObject obj, Vector3[] offsets, float seconds) =>
            new(obj, Reader(obj), Writer(obj), offsets, seconds);
    }
}
