namespace Pollaxe.Rewards.Missions;

/// <summary>The frame of a mission widget for a pause screen. Only its way home does anything.</summary>
public sealed class MissionPause : Component
{
    public Label? missionProgressText, percentText;
    public Slider? progressSlider;
    public MissionDatabase? missionDatabase;
    public SceneObject? imagePanel;

    public void OnClickHome() => GameUtils.RaiseMessage(new HomeMessages.HomeMessage());
}
