using Pollaxe.Core.Components;
using Pollaxe.Play.Audio;

namespace Pollaxe.Content.Levels;

/// <summary>The sign on the edge of the screen that warns of enemies from behind. It blinks, and then goes.</summary>
public sealed class WarningSign : Component
{
    /// <summary>How far inside the edge it is drawn, so that all of it shows.</summary>
    const float Inset = 0.42f;

    /// <summary>Seconds between the sign's lit and dimmed pictures.</summary>
    const float BlinkSeconds = 0.125f;

    public static readonly Template Template = new(() =>
    {
        var picture = new SpriteRenderer(Art.Hud.Ambush);
        return new("Warning sign", new WarningSign { Picture = picture }, new AutoDel { delTime = 1.5f },
            new SceneObject("Picture", picture, new LayerOrder { layerName = SortingLayers.GUI0.Name },
                new AnimationSimple { sprites = [Art.Hud.Ambush, Art.Hud.AmbushDim], aniSpeed = BlinkSeconds }));
    });

    public required SpriteRenderer Picture { get; init; }

    protected override void Activated() => MusicManager.PlayEffect(Sounds.Alert);

    protected override void LateFrame()
    {
        var edge = SceneObject.Position;
        var inward = SceneObject.Angle > 45 ? Vector3.UnitY : -MathF.Sign(edge.X) * Vector3.UnitX;
        (Picture.SceneObject.Position, Picture.SceneObject.Angle) = (edge + inward * Inset, 0);
    }
}
