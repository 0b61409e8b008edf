using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Mournvale.Engine;

/// <summary>
/// The sprites and sound clips that a scene can reach. They are found by following the fields of its behaviours,
/// through lists, records and templates, so no scene keeps a list of them. What is missed is prepared on first use.
/// </summary>
public sealed class SceneAssets
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    public HashSet<Sprite> Sprites { get; } = [];
    public HashSet<SoundClip> Clips { get; } = [];

    /// <summary>The brief effects that the scene may play by name, which no field holds. They are found on demand.</summary>
    public IEnumerable<SoundClip> Effects { get; init; } = [];

    /// <summary>The scene's own folder, as its definition names it.</summary>
    public string? Folder { get; init; }

    internal void Gather(SceneObject root)
    {
        visited.Clear();
        VisitTree(root);
        visited.Clear();
    }

    private static FieldInfo[] FindFields(Type type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type == typeof(Behaviour) || type == typeof(object) || type.BaseType is null)
            return [];
        return
        [
            .. type.GetFields(Declared)
                .Where(field => MayHoldAssets(field.FieldType) && !field.IsDefined(typeof(PreparedWhereShownAttribute))),
            .. FindFields(type.BaseType),
        ];
    }

    private static bool MayHoldAssets(Type type) =>
        type.IsArray ? MayHoldAssets(type.GetElementType()!)
        : IsOurs(type) ? !type.IsEnum && !(type.IsValueType && type.Assembly == typeof(World).Assembly)
        : type.GenericTypeArguments.Any(MayHoldAssets);

    private static bool IsOurs(Type type) =>
        type.Namespace?.StartsWith(nameof(Mournvale), StringComparison.Ordinal) == true;

    private void VisitTree(SceneObject root)
    {
        foreach (var behaviour in root.FindAll<Behaviour>())
            VisitFields(behaviour);
    }

    private void VisitFields(object holder)
    {
        foreach (var field in Fields.GetOrAdd(holder.GetType(), FindFields))
            Visit(field.GetValue(holder));
    }

    private void Visit(object? value)
    {
        // Other objects and behaviours are reached through their own tree, or belong to another scene.
        if (value is null or SceneObject or Behaviour or World or Delegate or Routine or Tween or SceneLoad
            or IEnumerator || !visited.Add(value))
            return;
        switch (value)
        {
            case Sprite sprite:
                Sprites.Add(sprite);
                break;
            case SoundClip clip:
                Clips.Add(clip);
                break;
            case Template template:
                VisitTree(template.Build());
                break;
            case IEnumerable items and not string:
                foreach (object? item in items)
                    Visit(item);
                break;
            default:
                VisitFields(value);
                break;
        }
    }
}
