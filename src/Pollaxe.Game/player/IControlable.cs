namespace Pollaxe.Player;

/// <summary>What the finger steers. Both moves return where it has ended up.</summary>
public interface IControlable
{
    /// <summary>One frame's flight towards the target.</summary>
    Vector3 MoveTo(Vector3 target);

    /// <summary>All the way at once.</summary>
    Vector3 MoveQuickTo(Vector3 target);
}
