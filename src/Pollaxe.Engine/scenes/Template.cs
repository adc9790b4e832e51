namespace Pollaxe.Engine;

/// <summary>
/// A recipe that builds a fresh object tree each time. Pools key on its <see cref="Identity"/>, so make each template
/// once and keep it, usually in a static field.
/// </summary>
public class Template
{
    readonly Func<SceneObject> build;

    public Template(Func<SceneObject> build) => (this.build, Identity) = (build, this);

    private protected Template(Template origin) => (build, Identity) = (origin.build, origin.Identity);

    /// <summary>The same for a template and for every typed view of it.</summary>
    public Template Identity { get; }

    /// <summary>One copy that never enters the scene, from which the template's own values can be read.</summary>
    public SceneObject Prototype => Identity == this ? field ??= build() : Identity.Prototype;

    /// <summary>A fresh tree outside the scene, to be changed into a variant or built into a larger one.</summary>
    public SceneObject Build() => build();

    /// <summary>Puts a fresh tree into the scene, with the template's pose as its local pose.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build().EnterScene(parent);

    /// <summary>Puts a fresh tree into the scene at a world pose, which its first hooks already see.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent?.ToLocal(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return root.EnterScene(parent);
    }

    /// <summary>This same template, handled through a component of its root.</summary>
    public Template<T> As<T>() where T : class => this as Template<T> ?? new Template<T>(this);
}

/// <summary>A template that is handled through the <typeparamref name="T"/> on its root.</summary>
public sealed class Template<T> : Template where T : class
{
    public Template(Func<SceneObject> build) : base(build) { }

    internal Template(Template origin) : base(origin) { }

    /// <inheritdoc cref="Template.Prototype"/>
    public new T Prototype => base.Prototype.Require<T>();

    /// <inheritdoc cref="Template.Instantiate(SceneObject)"/>
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion, SceneObject)"/>
    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
