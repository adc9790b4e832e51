namespace Pollaxe.Enemies.Waves;

public partial class WaveEvent
{
    /// <summary>Which family of templates a boss event loads from.</summary>
    public enum BossType { MINIBOSS, BIGBOSS }
}
