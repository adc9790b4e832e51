namespace Pollaxe.Content.Kit;

public static partial class Ui
{
    const float PopupWidth = Theme.PopupContentWidth + 2 * PopupSide;
    const float PopupSide = 56, PopupTop = 84, PopupBottom = 56;
    const float ListGap = 10;

    /// <summary>A popup whose content stands in a column, and which is as tall as that takes.</summary>
    public static Popup Popup(string name, string title, params IEnumerable<Entity?> parts)
    {
        var popup = Popup(name, title, height: 0, parts);
        popup.Panel.Add(new StackLayout
        {
            Spacing = Theme.WideGap,
            Padding = new(PopupSide, PopupTop, PopupSide, PopupBottom),
            FitsContent = true,
        });
        return popup;
    }

    /// <summary>A popup of a fixed height, whose content is placed freely. Its title covers the top 70.</summary>
    public static Popup Popup(string name, string title, float height, params IEnumerable<Entity?> parts)
    {
        var shade = Shade().Holding(new WidgetGroup());
        var ribbon = Ribbon(title).AtTop(-26).Floating();
        var close = IconButton(Art.Glyphs.Close, Tone.Red, 72).AtTopRight(-8, -10).Floating().Sounding(Sounds.Back);
        var panel = Panel(PopupWidth, height, ribbon, close).Holding(new WidgetGroup()).SceneObject;
        return Canvas(name, CanvasOrder.Popup, shade, panel)
            .Add(new Popup { Shade = shade, Panel = panel, Ribbon = ribbon, Close = close })
            .Holding(parts);
    }

    /// <summary>A popup's way to the store, which mirrors its close button in the other top corner.</summary>
    public static Button StoreButton() =>
        IconButton(Art.Glyphs.Cart, Tone.Gold, 72).Named("Store").AtTopLeft(-8, -10).Floating();

    /// <summary>A whole screen with a title and a back button, on a canvas of its own.</summary>
    public static Page Page(string name, string title, params IEnumerable<Entity?> parts)
    {
        const float TitleTop = Theme.TopBarHeight + 4, BodyTop = TitleTop + 100;
        // All but the backdrop is out of sight under a prize, as a popup's box is.
        var ribbon = Ribbon(title).AtTop(TitleTop).UnderPrizes();
        var back = IconButton(Art.Glyphs.Back).AtTopLeft(Theme.Margin, TitleTop + 2).Sounding(Sounds.Back).UnderPrizes();
        var body = Layer("Body").Filling(0, BodyTop, 0, 0).UnderPrizes();
        return Canvas(name, CanvasOrder.Page, Backdrop(), body, ribbon, back)
            .Add(new Page { Title = ribbon.Label, Back = back, Body = body })
            .Holding(parts);
    }

    /// <summary>Darkens all behind it, and stops every touch.</summary>
    public static Image Shade() =>
        On("Shade", new Image { IsPlain = true, Color = Theme.Shade, Blocks = true }).Filling();

    /// <summary>Still, starry space that fills its parent and stops every touch.</summary>
    public static Image Backdrop() => Solid("Backdrop", Art.Ui.Backdrop).Filling();

    /// <summary>Framed glass. Its glow and frame take the outer 24 of each side.</summary>
    public static Image Panel(float width, float height, params IEnumerable<Entity?> parts) =>
        Solid("Panel", Art.Ui.Panel).Sized(width, height).Holding(parts);

    /// <summary>A dark hollow that sets a picture, a list or a figure apart.</summary>
    public static Image Well(float width, float height, params IEnumerable<Entity?> parts) =>
        Picture(Art.Ui.Well).Named("Well").Sized(width, height).Holding(parts);

    /// <summary>A raised plate for one entry of a list. <c>Art.Ui.RowLit</c> marks the entry that matters.</summary>
    public static Image ListRow(float width, float height, params IEnumerable<Entity?> parts) =>
        Picture(Art.Ui.Row).Named("Row").Sized(width, height).Holding(parts);

    /// <summary>A dark stripe that fades out at both ends, under a text that stands on a busy picture.</summary>
    public static Image Band(float width, float height, params IEnumerable<Entity?> parts) =>
        Picture(Art.Ui.Band).Named("Band").Sized(width, height).Holding(parts);

    /// <summary>The bar along the top of the screen, with its counters in a row.</summary>
    public static Image TopBar(params IEnumerable<Entity?> parts) =>
        Solid("TopBar", Art.Ui.Shelf).Sized(Screen.Width, Theme.TopBarHeight).AtTop(0)
            .Holding(Row(Theme.Gap, parts).At(0, 10));

    /// <summary>The bar along the bottom of the screen, with its buttons in a row.</summary>
    public static SceneObject BottomBar(params IEnumerable<Entity?> parts) => BottomBar(Theme.WideGap, parts);

    /// <summary>The bar along the bottom, closer set, for a sixth button.</summary>
    public static SceneObject BottomBar(float gap, params IEnumerable<Entity?> parts) =>
        Box(Screen.Width, 170, Solid("Shelf", Art.Ui.Shelf).Filling().Turned(180), Row(gap, parts).At(0, -8))
            .Named("BottomBar").AtBottom(0);

    /// <summary>A view onto content of any height, which starts at its top.</summary>
    public static ScrollView Scroll(float width, float height, SceneObject content) =>
        On("Scroll", new ScrollView { Content = content }).Sized(width, height).Framing(content.AtTop(0));

    /// <summary>A column that scrolls. Rows made in play go under its <c>Content</c>.</summary>
    public static ScrollView List(float width, float height, params IEnumerable<Entity?> rows) =>
        Scroll(width, height, Column(ListGap, rows)).WithThumb();

    /// <summary>A list of any length that makes only the rows in view.</summary>
    public static RecyclingList RecyclingList(float width, float height)
    {
        var view = Scroll(width, height, Box(width, 0)).WithThumb();
        return view.SceneObject.Add(new RecyclingList { View = view, Spacing = ListGap });
    }

    /// <summary>A row that scrolls sideways, and starts at its left end.</summary>
    public static ScrollView Strip(float width, float height, params IEnumerable<Entity?> cards)
    {
        var content = Row(Theme.Gap, cards).AtLeft(0);
        return On("Strip", new ScrollView { Content = content, Horizontal = true, Vertical = false })
            .Sized(width, height).Framing(content);
    }

    static ScrollView Framing(this ScrollView view, SceneObject child)
    {
        view.SceneObject.With(child);
        return view;
    }

    static ScrollView WithThumb(this ScrollView view)
    {
        var thumb = Picture(Art.Ui.Fill.In(Tone.Blue)).Named("Thumb").Sized(6, 0).AtRight(0);
        return view.Framing(thumb.SceneObject).Holding(new ScrollThumb { View = view, Thumb = thumb });
    }

    static Image Solid(string name, Sprite sprite) => On(name, new Image(sprite) { Blocks = true });
}
