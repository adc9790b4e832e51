namespace Pollaxe.Baker;

/// <summary>Turns one folder of sources into assets and the code that names them.</summary>
public interface IOven
{
    /// <summary>The name of its folder, both among the sources and among the game's assets.</summary>
    string Folder { get; }

    /// <summary>Writes all of its outputs. Runs only when a source or the baker has changed.</summary>
    /// <exception cref="BakeException">A source is at fault.</exception>
    void Bake(Batch batch);
}
