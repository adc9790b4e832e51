namespace Pollaxe.Play.Combat;

/// <summary>A target that keeps the books of its own burns.</summary>
public interface IFlammable : IHeath
{
    SceneObject SceneObject { get; }

    float totalTimeLava { get; set; }

    /// <summary>Its own flames, made at its first burn.</summary>
    SceneObject? lavaEffectObj { get; set; }

    Routine? StartRoutine(IEnumerator steps);
}

/// <summary>The burn, which is the same for combatants and for bullets that can be shot down.</summary>
public static class Lava
{
    extension(IFlammable victim)
    {
        /// <summary>Shows the flames and, on a living victim, starts a burn beside any that already run.</summary>
        public void Ignite(float damage, float perSeconds, float timeEffect, bool isAlive)
        {
            victim.totalTimeLava += timeEffect;
            victim.lavaEffectObj ??= GameController.instance.effectController.SpawnLavaEffect();
            victim.lavaEffectObj.ShowOn(victim.SceneObject);
            if (!isAlive)
                return;

            var timer = 0f;
            victim.StartRoutine(Helper.StartThread(Tick, timeEffect, Stop));

            void Tick()
            {
                timer += Time.Delta;
                if (timer < perSeconds)
                    return;
                victim.TakeDamage(damage);
                timer = 0;
                victim.totalTimeLava -= timeEffect;
            }

            void Stop()
            {
                if (victim.totalTimeLava <= 0)
                    victim.Extinguish();
            }
        }

        public void Extinguish()
        {
            victim.totalTimeLava = 0;
            victim.lavaEffectObj?.Active = false;
        }
    }

    internal static void ShowOn(this SceneObject effect, SceneObject bearer)
    {
        effect.SetParent(bearer);
        effect.LocalPosition = Vector3.Zero;
        effect.Active = true;
    }
}
