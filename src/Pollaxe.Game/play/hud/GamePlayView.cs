namespace Pollaxe.Play.Hud;

/// <summary>Holds the texts at the top of the HUD.</summary>
public sealed class GamePlayView : Component
{
    public required Label UI_text_WaveInfor, UI_text_score, UI_text_scoreTitle;
}
