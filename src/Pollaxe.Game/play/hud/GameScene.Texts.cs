using Pollaxe.Play.Effects;

namespace Pollaxe.Play.Hud;

// The texts that stand over the play field.
public sealed partial class GameScene
{
    const int PreloadedTexts = 15, TextAtPosition = 1;
    const float TextDepth = -5, FixedTextSeconds = 1;

    /// <summary>The line in the middle of the screen.</summary>
    public required TextShowUpController Text_mainInfor;

    public required SceneObject textsShowupParent;
    public required Template textsShowupPrefab;
    public required SceneObject textShow_weapon, textShow_BigScore;

    float tempShowTextTime = Tobrin.StopValue;

    /// <summary>With no <paramref name="timeHide"/>, the text stays until something else hides it.</summary>
    public void ShowMainText(bool show, string text, float timeHide)
    {
        if (!show)
        {
            tempShowTextTime = Tobrin.StopValue;
            HideText();
        }
        else
        {
            ShowMainText(text, timeHide > 0 ? timeHide : tempShowTextTime);
        }
    }

    public void ShowMainText(string text, float timeHide)
    {
        Text_mainInfor.SceneObject.Active = true;
        Text_mainInfor.SetText(text.ToUpperInvariant());
        tempShowTextTime = timeHide;
    }

    public void HideText()
    {
        Text_mainInfor.SetText("");
        Text_mainInfor.SceneObject.Active = false;
    }

    /// <summary>Shows a text in the world, on the given object or else on one from the pool.</summary>
    /// <param name="size">Applies to a pooled text only.</param>
    /// <param name="delTime">The seconds for which it stays; with none, until it is taken away.</param>
    public SceneObject SpawnTextShowUp(
        string text, Vector3 target, Vector2 size, float delTime, SceneObject? textObject = null)
    {
        var shown = textObject ?? SimplePool.Spawn(textsShowupPrefab);
        shown.Active = true;
        shown.Position = target with { Z = TextDepth };
        var controller = shown.Require<TextShowUpController>();
        controller.SetText(text.ToUpperInvariant());
        if (delTime > 0)
            controller.PlayAutoDel(delTime, disActive: textObject is not null);
        if (textObject is null && size is { X: > 0, Y: > 0 })
            controller.SetSize(size.X, size.Y);
        return shown;
    }

    public void SpawnText_BigScore(string text) =>
        SpawnTextShowUp(text, textShow_BigScore.Position, new(0.5f, 1), FixedTextSeconds, textShow_BigScore);

    public void SpawnCustomText(string message, Vector3 position) =>
        SpawnTextShowUp(message, position, new(1.2f), FixedTextSeconds, textShow_weapon);

    void InitTexts()
    {
        SimplePool.Preload(textsShowupPrefab, PreloadedTexts, textsShowupParent);
        textShow_weapon.Active = false;
    }

    void HandleGameTextMessageShow(GameEvent.GameTextMessage message) =>
        ShowMainText(message.Show, message.mess, message.hideTime);

    void HandleBigGameMessage(GameEvent.InGameBigScore message)
    {
        if (string.IsNullOrEmpty(message.text))
            return;
        if (message.showType == TextAtPosition)
            SpawnCustomText(message.text, message.pos);
        else
            SpawnText_BigScore(message.text);
    }
}
