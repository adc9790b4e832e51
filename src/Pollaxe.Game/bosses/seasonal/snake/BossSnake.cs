namespace Pollaxe.Bosses.Seasonal.Snake;

/// <summary>A boss that stays at the origin, while its body winds over the view on its own.</summary>
public sealed class BossSnake : BaseBossFSM
{
    public required SnakeMovement snakeMovement;

    SceneObject snake => snakeMovement.SceneObject;

    SceneObject parentBullet => snakeMovement.snakeSpawn.parentBullet;

    public override void OnBossDeath()
    {
        base.OnBossDeath();
        snakeMovement.EnableEffect();
        snakeMovement.Halt();
        snake.SetParent(SceneObject, keepWorldPose: false);
        parentBullet.SetParent(SceneObject, keepWorldPose: false);
        parentBullet.Active = false;
    }
}
