/*
 * Declares plain holders of public fields, empty classes, and attributes that only mark a class or
 * a field.
 */
namespace Pollaxe.Core.Older;

// Types that hold a name or a few values, and do nothing.

public sealed class DebugManager;

public sealed class ReloadConfig;

public sealed class ExceptionHandler : Component
{
    public bool logBug;
    public StreamWriter? _writer;
    public int _exceptionCount;
}

public sealed class TemplateController : Component
{
    public List<SceneObject> enemies = [];
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class HelpURL : Attribute
{
    /// <summary>
    /// The address is dropped, so an instance of the attribute cannot give it back.
    /// </summary>
    public HelpURL(string url) { }
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class MaterialIndexAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayAttribute : Attribute;
