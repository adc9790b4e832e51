namespace Pollaxe.Bosses.Seasonal.Snake;

/// <summary>Lays broods of small snakes in a band below itself. Each flashes, waits, rears up and drops.</summary>
public sealed class SnakeSpawn : Component
{
    public const string Hatch = "1", Strike = "anim";
    const int LeastBrood = 6, MostBrood = 19, Flashes = 6;
    const float HalfWidth = 2.6f, LeastDepth = 0.5f, MostDepth = 1.3f, FlashTime = 0.2f;
    const float LeastWait = 1, MostWait = 5, Lift = 0.2f, LiftTime = 1, BelowView = -7, DropTime = 1;

    public required Template snake;
    public required SceneObject parentBullet;

    /// <summary>The colour of the flashes.</summary>
    public Color white = Color.White;

    public void SpawnSnake()
    {
        parentBullet.SetParent(null);
        var released = 0;
        do
            Release();
        while (++released < Rand.Range(LeastBrood, MostBrood + 1));
    }

    protected override void Frame()
    {
        // A developer's key, which in a player's game would be a cheat.
        if (GameController.instance.isTestLevel && Key.Space.Pressed)
            SpawnSnake();
    }

    static IEnumerator Drop(Rig rig)
    {
        var young = rig.SceneObject;
        yield return Wait.Seconds(Rand.Range(LeastWait, MostWait));
        rig.Tracks.Set(0, Strike);
        yield return young.MoveY(young.Position.Y + Lift, LiftTime).Linear().Completion;
        yield return young.MoveY(BelowView, DropTime).Linear().Completion;
        SimplePool.Despawn(young);
    }

    void Release()
    {
        var (x, y) = (Rand.Range(-HalfWidth, HalfWidth), SceneObject.Position.Y - Rand.Range(LeastDepth, MostDepth));
        var young = SimplePool.Spawn(snake, new Vector3(x, y, 0));
        young.KillTweens();
        young.SetParent(parentBullet);

        // Its steps run on its own rig, so that they end with it and with nothing else: ended with its nest, as the
        // last one's would be, that snake would hang in the sky for good, never to drop or go back to its pool.
        var rig = young.Require<Rig>();
        rig.Tracks.Set(0, Hatch);
        rig.StartRoutine(Flash(rig));
        rig.StartRoutine(Drop(rig));
    }

    IEnumerator Flash(Rig rig)
    {
        for (var i = 0; i < Flashes; i++)
        {
            yield return rig.Tint(white, FlashTime).Completion;
            rig.Color = Color.White;
        }
    }
}
