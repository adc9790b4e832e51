namespace Pollaxe.Play.Scenery;

/// <summary>Shows the picture behind a level.</summary>
public sealed class BackgroundContainer : ContainerInterface
{
    public const string PicturePath = "bg/bg";

    // The last picture is shown only to those who ask for it by number.
    const int LastPicture = 8;

    public required SpriteRenderer sBG;

    public static Sprite? LoadBGResource(int index) => Resources.TryLoad<Sprite>($"{PicturePath}{index}");

    public void Init() { }

    /// <summary>A number past the last picture draws one at random; one without a picture changes nothing.</summary>
    public void ActiveOneBackground(int index)
    {
        if (index > LastPicture)
            index = Rand.Cosmetic.Range(0, LastPicture);
        if (LoadBGResource(index) is { } picture)
            sBG.Sprite = picture;
    }

    public void ActiveOneBackgroundObject(int index) { }

    protected override void Created() => ActiveOneBackground(0);
}
