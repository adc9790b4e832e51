namespace Pollaxe.Enemies;

/// <summary>A developer's aid: the key D dresses the enemy on its object in a record drawn at random.</summary>
public sealed class EnemyDatabaseTest : Component
{
    public required EnemyDatabase[] _datas;

    protected override void Frame()
    {
        if (Key.D.Pressed)
            SceneObject.Require<BaseEnemy>().LoadData(Rand.Pick(_datas));
    }
}
