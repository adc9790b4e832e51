using Pollaxe.Enemies;
using Pollaxe.Enemies.Waves;
using Pollaxe.Play;

namespace Pollaxe.Bosses;

/// <summary>What all bosses share. A wave event makes one, switches it on, and waits for its end.</summary>
public class BaseBossController : BaseEnemy
{
    bool _isInit;
    WaveEvent? _myCallEvent;

    /// <summary>Sets its health, the event's or its own, for the difficulty. Only the first call counts.</summary>
    public void Init(WaveEvent? callEvent, bool overrideInfor, float BossHP)
    {
        if (_isInit)
            return;
        (_isInit, _myCallEvent) = (true, callEvent);
        HP = currentHP = (overrideInfor ? BossHP : HP) * Difficulty;
        if (overrideInfor)
            FunctionHelper.ShowDebug("Boss init");
    }

    /// <summary>Ends the wave that brought it, or the level if none did.</summary>
    public void CallEndWave()
    {
        if (_myCallEvent.Exists())
            _myCallEvent.ManualKill();
        else
            GameplayController.Instance?.CallEndLevel();
    }
}
