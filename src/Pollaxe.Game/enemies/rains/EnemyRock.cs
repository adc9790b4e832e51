namespace Pollaxe.Enemies.Rains;

/// <summary>A kind of rock.</summary>
/// <param name="index">0 counts as a big rock, anything else as a small one.</param>
public sealed record RockInfor(int index, Sprite rockSprite, float radius, float HP);

/// <summary>A rock. It scores nothing by itself: its rain adds up the kills.</summary>
public sealed class EnemyRock : FallingPiece
{
    RockTally? _tally;
    int _index;

    SpriteRenderer Render => field ??= rotationObject!.Require<SpriteRenderer>();

    CircleCollider Col => field ??= SceneObject.Require<CircleCollider>();

    /// <param name="tally">The count of the rain that it belongs to.</param>
    public void Init(RockInfor rockInfor, RockTally? tally)
    {
        (_index, _tally, _onMove) = (rockInfor.index, tally, false);
        (Render.Sprite, Col.Radius) = (rockInfor.rockSprite, rockInfor.radius);
        FillHealth(HP = rockInfor.HP);
    }

    public override void OnKill()
    {
        SpawnDeadEffect();
        PlayKillClip();
        _tally?.AddRockKill(_index);
        SimplePool.Despawn(SceneObject);
    }
}
