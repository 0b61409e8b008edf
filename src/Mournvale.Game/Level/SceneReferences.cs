using System.Collections;
using System.Reflection;

namespace Mournvale.Game;

/// <summary>Finds what a scene should have handed its level script and did not, before anything is played.</summary>
public static class SceneReferences
{
    /// <summary>
    /// The first public field of the script that is declared never to be empty and is, or that holds an empty entry.
    /// </summary>
    public static string? FindMissing(Level script)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var field in script.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var declared = nullability.Create(field);
            switch (field.GetValue(script))
            {
                case null when declared.WriteState == NullabilityState.NotNull:
                    return field.Name;
                case IList entries when ItemOf(declared)?.WriteState == NullabilityState.NotNull:
                    for (int i = 0; i < entries.Count; i++)
                    {
                        if (entries[i] is null)
                            return $"{field.Name}[{i}]";
                    }
                    break;
            }
        }
        return null;
    }

    private static NullabilityInfo? ItemOf(NullabilityInfo list) =>
        list.ElementType ?? (list.GenericTypeArguments is [var item] ? item : null);
}
