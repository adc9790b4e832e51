namespace Pollaxe.Content.Kit;

/// <summary>
/// Says in a chain, in any order, where a widget goes and how it looks. Each step works on an object or on any of its
/// components, and hands back what it was given.
/// </summary>
public static class Placing
{
    extension<T>(T part) where T : Entity
    {
        /// <summary>Its middle, from the middle of its parent, with y upward.</summary>
        public T At(float x, float y) => part.Pinned(Anchor.Center, x, y);

        /// <summary>Its top edge, that far inside its parent's. The other sides and the corners go likewise.</summary>
        public T AtTop(float inset, float x = 0) => part.Pinned(Anchor.Top, x, -inset);

        public T AtBottom(float inset, float x = 0) => part.Pinned(Anchor.Bottom, x, inset);

        public T AtLeft(float inset, float y = 0) => part.Pinned(Anchor.Left, inset, y);

        public T AtRight(float inset, float y = 0) => part.Pinned(Anchor.Right, -inset, y);

        public T AtTopLeft(float x, float y) => part.Pinned(Anchor.TopLeft, x, -y);

        public T AtTopRight(float x, float y) => part.Pinned(Anchor.TopRight, -x, -y);

        public T AtBottomLeft(float x, float y) => part.Pinned(Anchor.BottomLeft, x, y);

        public T AtBottomRight(float x, float y) => part.Pinned(Anchor.BottomRight, -x, y);

        /// <summary>
        /// Puts its anchors and its pivot on one point of <see cref="Anchor"/>, and offsets it from there.
        /// </summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            var widget = part.Owner.Widget;
            widget.AnchorAt(anchor);
            (widget.Pivot, widget.AnchoredPosition) = (anchor, new(x, y));
            return part;
        }

        /// <summary>A fixed box, in which a label's text is aligned and shrunk.</summary>
        public T Sized(float width, float height)
        {
            part.Owner.Get<Label>()?.Hug = Hug.None;
            part.Owner.Get<Image>()?.Room = new(width, height);
            part.Owner.Widget.Size = new(width, height);
            return part;
        }

        public T Sized(float side) => part.Sized(side, side);

        /// <summary>Stretches it over its parent but for a margin, which may be negative.</summary>
        public T Filling(float margin = 0) => part.Filling(margin, margin, margin, margin);

        public T Filling(float left, float top, float right, float bottom)
        {
            part.Owner.Get<Label>()?.Hug = Hug.None;
            part.Owner.Widget.Stretch(new(left, top, right, bottom));
            return part;
        }

        /// <summary>Takes it out of its parent's row, column or grid.</summary>
        public T Floating() => part.Doing(obj => obj.Widget.IgnoresLayout = true);

        public T Scaled(float scale) => part.Doing(obj => obj.LocalScale = new(scale));

        public T Turned(float degrees) => part.Doing(obj => obj.LocalAngle = degrees);

        public T Named(string name) => part.Doing(obj => obj.Name = name);

        public T Hidden() => part.Doing(obj => obj.Active = false);

        public T Tinted(Color color) => part.Doing(obj => obj.Require<Graphic>().Color = color);

        /// <summary>Adds components to its object, and children to the part of it that is made to hold them.</summary>
        public T Holding(params IEnumerable<Entity?> parts)
        {
            var inside = part.Owner.Get<IHolder>()?.Inside ?? part.Owner.Get<ScrollView>()?.Content ?? part.Owner;
            foreach (var each in parts)
                (each is Component { SceneObject: null } ? part.Owner : inside).With(each);
            return part;
        }

        /// <summary>Turns without end, clockwise, on real time.</summary>
        public T Spinning(float degreesPerSecond) => part.Holding(new Flourish { Spin = degreesPerSecond });

        /// <summary>Swells and shrinks gently, to draw the eye to the next step.</summary>
        public T Pulsing(float by = 0.05f) => part.Holding(new Flourish { Pulse = by });

        /// <summary>Floats up and down.</summary>
        public T Bobbing(float height = 8) => part.Holding(new Flourish { Bob = height });

        /// <summary>
        /// Out of sight while a prize stands over it, as a popup's box is: for the pieces of a screen, not its sky.
        /// </summary>
        public T UnderPrizes() => part.Holding(new HidesUnderCovers());

        T Doing(Action<SceneObject> change)
        {
            change(part.Owner);
            return part;
        }
    }

    extension(Label label)
    {
        /// <summary>Sets the size of the letters, and their outline in proportion.</summary>
        public Label TextSize(float size)
        {
            var (style, factor) = (label.Style, size / label.Style.Size);
            label.Style = style with { Size = size, Outline = style.Outline * factor, Shadow = style.Shadow * factor };
            return label;
        }

        public Label Aligned(TextAlign align)
        {
            label.Style = label.Style with { Align = align };
            return label;
        }

        /// <summary>Lets a line grow only so wide; a longer one shrinks.</summary>
        public Label Within(float width)
        {
            label.MaxWidth = width;
            return label;
        }
    }
}

/// <summary>A piece of the kit that keeps what it is given in one of its own children.</summary>
public interface IHolder
{
    SceneObject Inside { get; }
}
