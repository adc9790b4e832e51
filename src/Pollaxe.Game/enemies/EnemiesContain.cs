using Pollaxe.Play.Combat;

namespace Pollaxe.Enemies;

/// <summary>A level's enemies: their two holders, the list that weapons aim from, and their voice.</summary>
public sealed class EnemiesContain : Component
{
    public required SceneObject EnemyActive, EnemyDisactive;

    /// <summary>In order of arrival. Only a death takes one off, so those that flew away remain, inactive.</summary>
    public readonly List<BaseCharacter> lstEnemyActive = [];

    public static EnemiesContain? Instance { get => field.OrNull(); private set; }

    public static AudioSource? audioSource { get => field.OrNull(); private set; }

    public void Init()
    {
        Instance = this;
        audioSource = SceneObject.Get<AudioSource>();
        GameUtils.AddHandler<GameEvent.OnAEnemySpawn>(message => AddEnemyHandle(message.enemy));
        GameUtils.AddHandler<GameEvent.OnAEnemyDead>(message => RemoveEnemyHandle(message.enemy));
        this.RegisterListener(EventID.ENEMY_SPAWN, AddEnemyHandle);
        this.RegisterListener(EventID.ENEMY_DEAD, RemoveEnemyHandle);
    }

    public List<BaseCharacter> GetListEnemyActive() => lstEnemyActive;

    public void AddEnemyHandle(object? e)
    {
        if (e is BaseCharacter enemy)
            lstEnemyActive.Add(enemy);
    }

    public void RemoveEnemyHandle(object? e)
    {
        if (e is BaseCharacter enemy)
            lstEnemyActive.Remove(enemy);
    }

    /// <summary>Takes an enemy into play where it stands, and announces it.</summary>
    public void AddActive(BaseEnemy enemy)
    {
        enemy.SceneObject.SetParent(EnemyActive);
        GameEvent.OnAEnemySpawn.Instance.enemy = enemy;
        GameUtils.RaiseMessage(GameEvent.OnAEnemySpawn.Instance);
    }

    /// <summary>Returns an enemy to its pool without a death, if it is still in play.</summary>
    public void Withdraw(SceneObject enemy)
    {
        if (!enemy.ActiveInScene)
            return;
        // Tweens go on in the pool, and the end of a flight would be reported to a group that has let it go.
        enemy.Get<BaseEnemy>()?.ResetEnemy();
        SimplePool.Despawn(enemy);
        enemy.SetParent(EnemyDisactive);
    }

    public void DespawnAll()
    {
        foreach (var enemy in EnemyActive.Children)
            Withdraw(enemy);
        foreach (var enemy in EnemyDisactive.Children)
            Withdraw(enemy);
    }

    /// <summary>Blows up every enemy in play, for no score.</summary>
    public void KillAll()
    {
        FunctionHelper.ShowDebug($"kill{EnemyActive.ChildCount}");
        foreach (var enemy in EnemyActive.Children)
            if (enemy.ActiveInScene)
                enemy.Get<BaseEnemy>()?.OnKill();
    }

    public void PlaySound(AudioClip? au) => audioSource?.PlayOneShot(au);
}
