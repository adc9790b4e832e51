using Pollaxe.Hangar;

namespace Pollaxe.Player.Items;

/// <summary>A pickup. It falls inside a turning ring until it is eaten, leaves the screen or blinks out.</summary>
public partial class ItemGameInterface : Component
{
    public enum ItemType { COIN, UPGRADE, CHANGEWEAPON, BLUECAPSULE, SUPERPOWER, CHANGEMINISHIP }

    const float EdgeMargin = 0.1f, FloorY = -5, FallTargetY = -5.5f;
    const float RingTurnTime = 2, BlinkTime = 0.2f;
    const int Blinks = 10;

    /// <summary>How many times faster it flies to a magnet than it falls.</summary>
    const float MagnetHaste = 15;

    public required ItemType itemType;

    /// <summary>The ring's, then the symbol's.</summary>
    public required SpriteRenderer[] renderers;

    public SceneObject? ring;
    public float fallSpeed = 0.2f;

    /// <summary>The seconds before it blinks out.</summary>
    public float autoDelTime = 10;

    /// <summary>A magnet that has caught it.</summary>
    public SceneObject? targetMove;

    float _autoDeltimeCount = Tobrin.StopValue;
    float _moveSpeed;
    Tween? rotateTween;

    /// <summary>Where it was last sent. Its fall does not depend on this.</summary>
    public Vector3 MoveTarget { get; private set; }

    /// <summary>Sets it falling from a point, pulled in from the screen's sides.</summary>
    public void Init(Vector3 start)
    {
        var reach = Camera.Current.View.Width / 2 - EdgeMargin;
        SceneObject.Position = start.WithX(Maths.Clamp(start.X, -reach, reach));
        MoveToTarget(SceneObject.Position.WithY(FallTargetY), fallSpeed);
        rotateTween ??= ring?.RotateLocal(360, RingTurnTime).Beyond360().Linear().Endless();
    }

    /// <summary>A speed of 0 holds it in place; at any other it goes on falling.</summary>
    public void MoveToTarget(Vector3 target, float speed, Ease easeType = Ease.Linear) =>
        (MoveTarget, _moveSpeed) = (target, speed);

    /// <summary>Takes the look of the ship or wingman that it carries.</summary>
    public void Show(HangarRecord carried) =>
        (renderers[0].Sprite, renderers[1].Sprite) = (carried.itemChangeSpriteRing, carried.itemChangeSprite);

    protected override void Activated()
    {
        targetMove = null;
        if (autoDelTime > 0)
            _autoDeltimeCount = autoDelTime;
        foreach (var renderer in renderers)
            renderer.Color = Color.White;
    }

    protected override void Deactivated()
    {
        SceneObject.KillTweens();

        // A blink that went on in the pool would end the item's next life before its time.
        foreach (var renderer in renderers)
            renderer.KillTweens();
        _autoDeltimeCount = Tobrin.StopValue;
    }

    protected override void Frame()
    {
        if (Tobrin.RunsOut(ref _autoDeltimeCount))
            BlinkOut();
        if (SceneObject.Position.Y < FloorY)
            Despawn();
        else if (_moveSpeed > 0)
            Move(fallSpeed * Time.Delta);
    }

    /// <summary>Its ring has left the camera's view, and so has the item.</summary>
    internal void LeftView()
    {
        if (!SceneObject.ActiveInScene)
            return;
        if (itemType == ItemType.CHANGEWEAPON)
            ItemGameManager.currentChangeShipItems.Remove(Index2ChangeWeapon);
        Despawn();
    }

    void Move(float fall) => SceneObject.Position = targetMove.Exists()
        ? Maths.MoveTowards(SceneObject.Position, targetMove.Position, fall * MagnetHaste)
        : SceneObject.Position + Vector3.Down * fall;

    void BlinkOut()
    {
        foreach (var renderer in renderers)
            renderer.Fade(0, BlinkTime).Loops(Blinks).Then(Despawn);
    }

    void Despawn() => SimplePool.Despawn(SceneObject);
}

/// <summary>
/// Watches the view beside the ring's picture for the item, whose own object draws nothing: the ring turns and the
/// symbol pulses, each on an object of its own. The ring is always drawn around the item, so its leaving is the item's.
/// </summary>
public sealed class ItemRingSight(ItemGameInterface item) : Component
{
    protected override void BecameInvisible() => item.LeftView();
}
