using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Scene;

/// <summary>
/// Gives a copied component its own state: fields that refer into the copied template point at the copies, and
/// every collection field (arrays, lists, sets, dictionaries, queues) is copied rather than shared with the
/// template, its scene references pointed at the copies too. Other references (a shared image outside the
/// template, a settings object, delegates) are kept as they are.
/// </summary>
internal static class CloneRemapper
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static void Remap(Component component, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value == null) continue;
            if (IsSceneReference(value))
            {
                if (map.TryGetValue(value, out var copy)) field.SetValue(component, copy);
            }
            else if (CollectionCopier.Copy(value, map) is { } copy)
            {
                field.SetValue(component, copy);
            }
        }
    }

    private static bool IsSceneReference(object value) => value is SceneObject or Component or RectTransform;

    private static FieldInfo[] FieldsOf([DynamicallyAccessedMembers(Component.Reflected)] Type type)
    {
        if (FieldCache.TryGetValue(type, out var cached)) return cached;
        var fields = new List<FieldInfo>();
        for (var x = type; x != null && x != typeof(Component); x = x.BaseType)
        {
            fields.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        }
        return FieldCache.GetOrAdd(type, [.. fields]);
    }
}
