namespace Pollaxe.Play;

public partial class GameplayController
{
    /// <summary>What is being played. The names are part of preference keys.</summary>
    public enum GameMode { MISSION, ENDLESS, ONLINE, BOSS_MODE }
}
