namespace Mournvale.Engine;

/// <summary>A named scene. Every subclass in the game's content is found and offered by itself.</summary>
public abstract class SceneDefinition(string name)
{
    public string Name => name;

    /// <summary>
    /// Whether the scene must show as soon as it can, as the program's first does. Only its own art is prepared for it;
    /// the long-lived services' art and the shaders are left to the scene after it.
    /// </summary>
    public virtual bool IsUrgent => false;

    /// <summary>
    /// The top folder of the content that belongs to this kind of scene alone, such as a stage's, or null. The brief
    /// effects filed there are made ready only for the scenes that name it; those of other folders, for every scene.
    /// </summary>
    public virtual string? Folder => null;

    /// <summary>Builds the scene under a dormant root, possibly while the scene before it still runs.</summary>
    public abstract void Build(SceneObject root);

    /// <summary>A scene made of one function, for tests and tools.</summary>
    public static SceneDefinition From(string name, Action<SceneObject> build) => new Inline(name, build);

    private sealed class Inline(string name, Action<SceneObject> build) : SceneDefinition(name)
    {
        public override void Build(SceneObject root) => build(root);
    }
}
