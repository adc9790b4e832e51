/*
 * Runs an attack as a chain of states, entered at Appear by the first start and by each shot.
 * OnClipEnded moves it from Appear to Attack and on to KeepAttack as each clip ends. KeepAttack
 * loops, so Frame counts it down instead and enters Despawn, whose clip's end returns the bullet
 * to the pool. SetState pairs each state with its clip and box, so changes must go through it.
 */
namespace Pollaxe.Bullets.Special;

/// <summary>A tentacle that buds harmlessly, lashes out along its top, stays a while and draws back.</summary>
public sealed class TentacleBullet : BaseBulletCustom
{
    public enum AttackState { None, Appear, Attack, KeepAttack, Despawn }

    public required Rig skeletonAnimation;
    public required string appear, attack, keepAttack, despawn;

    /// <summary>Seconds for which it stays out.</summary>
    public float attackTime = 2;

    public float animAppearSpeed = 1, animAttackSpeed = 1;

    /// <summary>The box's height when it is drawn in, and when it is out.</summary>
    public Vector2 boxSizeYTweenValue;

    float currentAttackTime;

    public AttackState _currentState { get; private set; }

    BoxCollider boxCollider2D => field ??= SceneObject.Require<BoxCollider>();

    Tracks Tracks => skeletonAnimation.Tracks;

    public override void Shoot(Vector3 direct)
    {
        base.Shoot(direct);
        SetState(AttackState.Appear);
    }

    public void SetState(AttackState state)
    {
        _currentState = state;
        switch (state)
        {
            case AttackState.Appear:
                boxCollider2D.Enabled = false;
                UpdateCollider(boxSizeYTweenValue.X);
                Tracks.Set(0, appear).Speed = animAppearSpeed;
                break;
            case AttackState.Attack:
                boxCollider2D.Enabled = true;
                Tracks.Set(0, attack).Speed = animAttackSpeed;
                // Dividing by the speed ends the growth with the clip: 1 second played at speed 2
                // opens the box in 0.5.
                ResizeCollider(isExpand: true, Tracks.LengthOf(attack) / animAttackSpeed);
                break;
            case AttackState.KeepAttack:
                currentAttackTime = attackTime;
                Tracks.Set(0, keepAttack, loop: true);
                break;
            // The box stays enabled while it shrinks, and goes off only when this clip ends.
            case AttackState.Despawn:
                Tracks.Set(0, despawn);
                ResizeCollider(isExpand: false, Tracks.LengthOf(despawn));
                break;
        }
    }

    public void ResizeCollider(bool isExpand, float time)
    {
        var (least, most) = (boxSizeYTweenValue.X, boxSizeYTweenValue.Y);
        // An earlier resize still running would keep writing its own heights over the new ones.
        this.KillTweens();
        Tween.Number(isExpand ? least : most, isExpand ? most : least, time, UpdateCollider).Linear().For(this);
    }

    /// <summary>
    /// Half the height as offset holds the lower edge at the object's origin: a height of 4 spans 0
    /// to 4.
    /// </summary>
    public void UpdateCollider(float v) =>
        (boxCollider2D.Size, boxCollider2D.Offset) = (boxCollider2D.Size.WithY(v), boxCollider2D.Offset.WithY(v / 2));

    protected override void Started()
    {
        base.Started();
        Tracks.Completed += OnClipEnded;
        SetState(AttackState.Appear);
    }

    protected override void Frame()
    {
        base.Frame();
        if (_currentState == AttackState.KeepAttack && (currentAttackTime -= Time.Delta) <= 0)
            SetState(AttackState.Despawn);
    }

    /// <summary>
    /// State and clip name must both match, so the end of some other clip cannot advance the chain.
    /// </summary>
    void OnClipEnded(TrackEntry entry)
    {
        if (_currentState == AttackState.Appear && entry.Name == appear)
            SetState(AttackState.Attack);
        else if (_currentState == AttackState.Attack && entry.Name == attack)
            SetState(AttackState.KeepAttack);
        else if (_currentState == AttackState.Despawn && entry.Name == despawn)
        {
            boxCollider2D.Enabled = false;
            Despawn(culling: true);
        }
    }
}
