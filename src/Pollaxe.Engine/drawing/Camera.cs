namespace Pollaxe.Engine;

/// <summary>
/// An upright, flat view of the world, centred on its object. Viewport points run from (0, 0) to (1, 1).
/// </summary>
public sealed partial class Camera : Component
{
    public const float StandardHalfHeight = 5;

    static Camera? main;

    /// <summary>Stands for the standard camera in a scene that places none. It belongs to no scene.</summary>
    static Camera? standIn;

    public static Vector3 StandardPosition => new(0, 0, -10);

    /// <summary>The scene's main camera: the last one activated of those that are main. Null in a scene without.</summary>
    public static Camera? Main => main.OrNull();

    /// <summary>
    /// What the screen shows: the main camera, or the standard view in a scene that places none. Asking for it
    /// changes nothing in the scene.
    /// </summary>
    public static Camera Current => Main ?? (standIn ??= Standard().Require<Camera>());

    /// <summary>Whether it becomes <see cref="Main"/> when it is activated.</summary>
    public bool IsMain { get; init; } = true;

    public float HalfHeight { get; set; } = StandardHalfHeight;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = Screen.Aspect;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that it shows.</summary>
    public Rect View => Rect.Around(SceneObject.Position.XY, new Vector2(Aspect, 1) * (2 * HalfHeight));

    /// <summary>
    /// The object of a main camera at the standard pose, to which a scene can add its own components.
    /// </summary>
    public static SceneObject Standard() => new("Main Camera", new Camera()) { LocalPosition = StandardPosition };

    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    private protected override void Enlist()
    {
        if (IsMain)
            main = this;
    }
}
