namespace Pollaxe.Core.Startup;

/// <summary>
/// The scenes that code knows by their position in the build. A start leads from gate to start to home.
/// </summary>
public static class ScenePosition
{
    public const int Gate = 0;
    public const int Home = 1;
    public const int Start = 2;
}
