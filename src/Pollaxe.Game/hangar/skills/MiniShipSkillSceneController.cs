namespace Pollaxe.Hangar.Skills;

/// <summary>The wingman tab's hold on its view of skills.</summary>
public sealed class MiniShipSkillSceneController : Component
{
    public required MiniShipSkillSceneView view;

    public void Init() => view.lstChoiceElement.ForEach(icon => icon.view = view);
}
