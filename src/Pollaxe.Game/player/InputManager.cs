namespace Pollaxe.Player;

/// <summary>Steers the ship by the finger, lets the camera lean after it, and shakes the camera on request.</summary>
public sealed class InputManager : Component
{
    /// <summary>How far above the finger the ship flies, so as not to be hidden by it.</summary>
    const float FingerClearance = 0.6f;

    const float CameraDrift = 0.05f;

    public static bool ShakeCamOnMove = true;

    /// <summary>The object that is steered. It carries an <see cref="IControlable"/>.</summary>
    public required SceneObject moveTarget;

    /// <summary>Withdrawn by the level while it flies the ship itself.</summary>
    public bool CanControlPermission = true;

    public bool onShakeCam;

    InputType _inputType;
    bool _IsTouch;
    bool _canControl = true;

    /// <summary>
    /// Where the finger was a frame ago; unknown after a frame in which it was not followed, such as a paused one, so
    /// that the ship does not leap by the moves of a finger that it was not following.
    /// </summary>
    Vector2? lastPoint;

    IControlable controlActor => field ??= moveTarget.Require<IControlable>();

    public void Init()
    {
        Reload();
        _inputType = Context.inputType;
        CanControlPermission = false;
    }

    public void Reload() => _IsTouch = false;

    /// <summary>The finger's point on the screen.</summary>
    public Vector3 GetPositionInput() => Finger.Position.XYZ;

    public void ShakeCamOnDam(float time, float streng, bool disableControl = false)
    {
        if (Camera.Main?.SceneObject is not { } camera)
            return;
        onShakeCam = true;
        _canControl &= !disableControl;
        camera.KillTweens();
        camera.Position = Camera.StandardPosition;
        camera.Shake(streng, time).Then(() =>
        {
            (_canControl, onShakeCam) = (true, false);
            camera.Position = Camera.StandardPosition;
        });
    }

    protected override void Started() => FunctionHelper.ShowDebug($"Name {SceneObject.Name}");

    protected override void Frame()
    {
        var inPlay = Time.Scale != 0 && PlayerContainer.Instance is { isPlayerDead: false };
        if (inPlay && _canControl && PointerRouter.Selected is null)
            TouchMove();
        else
            lastPoint = null;

        if (inPlay && ShakeCamOnMove && !onShakeCam && Camera.Main is { } camera)
            camera.SceneObject.Position = Camera.StandardPosition.WithX(moveTarget.Position.X * CameraDrift);
    }

    void TouchMove()
    {
        var point = Camera.Current.ScreenToWorld(GetPositionInput().XY);
        if (Finger.Pressed)
            _IsTouch = true;
        else if (Finger.Released)
            _IsTouch = false;
        else if (Finger.Held && CanControlPermission)
            Steer(point);
        lastPoint = point;
    }

    void Steer(Vector2 point)
    {
        if (_inputType == InputType.Follow && _IsTouch)
            controlActor.MoveTo(new(point.X, point.Y + FingerClearance, 0));
        else if (_inputType == InputType.Point && lastPoint is { } last)
            controlActor.MoveQuickTo((moveTarget.Position.XY + point - last).XYZ);
    }
}
