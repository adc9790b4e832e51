namespace Pollaxe.Play.Scenery;

/// <summary>A sprite that falls through the view, and comes in again anywhere along the top.</summary>
public sealed class DecorMove : Component
{
    /// <summary>Units a frame, not a second.</summary>
    public float Speed = 1;

    /// <summary>The whole sprite comes in between the sides, not just its middle.</summary>
    public bool isInBound = true;

    bool _isOnScreen = true, _isFirst = true;
    Vector2 _min, _max;

    SpriteRenderer _renderer => field ??= SceneObject.Require<SpriteRenderer>();

    protected override void Created()
    {
        _min = Camera.Current.ViewportToWorld(GameUtils.VIEW_PORT_LEFT_BOTTOM_SHIP_AREA);
        _max = Camera.Current.ViewportToWorld(GameUtils.VIEW_PORT_RIGHT_TOP);
    }

    protected override void Frame()
    {
        if (!_isOnScreen)
            ReEnter();
        else if (!_renderer.IsVisible)
            _isOnScreen = false;
        else
            SceneObject.Advance(Vector3.Down * (Speed * Time.Scale));
    }

    void ReEnter()
    {
        _isOnScreen = true;
        if (_isFirst)
        {
            _isFirst = false;
            return;
        }
        var half = (_renderer.Bounds?.Size ?? default) / 2;
        var margin = isInBound ? half.X : 0;
        var x = Rand.Cosmetic.Range(_min.X + margin, _max.X - margin);
        SceneObject.Position = new(x, _max.Y + half.Y, 0);
    }
}
