using System.Collections.Concurrent;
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
    private static readonly ConcurrentDictionary<Type, MethodInfo?> CopierCache = new();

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
            else if (CopyCollection(value, map) is { } copy)
            {
                field.SetValue(component, copy);
            }
        }
    }

    /// <summary>A copy of an array or a standard generic collection with its items mapped; null for anything else.</summary>
    private static object? CopyCollection(object value, Dictionary<object, object> map)
    {
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            if (array.GetType().GetElementType() is { IsValueType: false })
            {
                for (var i = 0; i < copy.Length; i++) copy.SetValue(Map(copy.GetValue(i), map), i);
            }
            return copy;
        }
        var copier = CopierCache.GetOrAdd(value.GetType(), CopierFor);
        return copier?.Invoke(null, [value, map]);
    }

    private static MethodInfo? CopierFor(Type type)
    {
        if (!type.IsGenericType) return null;
        var definition = type.GetGenericTypeDefinition();
        var name = definition == typeof(List<>) ? nameof(CopyList)
            : definition == typeof(HashSet<>) ? nameof(CopySet)
            : definition == typeof(Dictionary<,>) ? nameof(CopyDictionary)
            : definition == typeof(Queue<>) ? nameof(CopyQueue)
            : null;
        return name == null
            ? null
            : typeof(CloneRemapper).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(type.GetGenericArguments());
    }

    private static List<T> CopyList<T>(List<T> source, Dictionary<object, object> map) => source.ConvertAll(item => Map(item, map));

    private static HashSet<T> CopySet<T>(HashSet<T> source, Dictionary<object, object> map) =>
        new(source.Select(item => Map(item, map)), source.Comparer);

    private static Queue<T> CopyQueue<T>(Queue<T> source, Dictionary<object, object> map) => new(source.Select(item => Map(item, map)));

    private static Dictionary<TKey, TValue> CopyDictionary<TKey, TValue>(Dictionary<TKey, TValue> source, Dictionary<object, object> map)
        where TKey : notnull
    {
        var copy = new Dictionary<TKey, TValue>(source.Count, source.Comparer);
        foreach (var (key, value) in source) copy[Map(key, map)] = Map(value, map);
        return copy;
    }

    private static T Map<T>(T item, Dictionary<object, object> map) =>
        item is not null && map.TryGetValue(item, out var mapped) && mapped is T copy ? copy : item;

    private static bool IsSceneReference(object value) => value is SceneObject or Component or RectTransform;

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        for (var x = t; x != null && x != typeof(Component); x = x.BaseType)
        {
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                fields.Add(f);
            }
        }
        return [.. fields];
    });
}
