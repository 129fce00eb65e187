using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace CatQuiz.Engine.Scene;

/// <summary>
/// Copies the arrays, lists, sets, dictionaries and queues a template copy must not share with its template,
/// the items that are template objects, components or rectangles pointed at their copies.
/// </summary>
internal static class CollectionCopier
{
    private static readonly ConcurrentDictionary<Type, Func<object, Dictionary<object, object>, object>?> CopierCache = new();

    /// <summary>A copy of an array or a standard generic collection with its items mapped; null for anything else.</summary>
    public static object? Copy(object value, Dictionary<object, object> map)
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
        return copier?.Invoke(value, map);
    }

    /// <summary>
    /// The copier of a list, set, dictionary or queue type; null for any other type. Collections of references
    /// share one compiled copier, which a natively compiled build finds too; one with a value type among its
    /// arguments needs its own, listed through <see cref="ValueCollections"/> so that build has it.
    /// </summary>
    private static Func<object, Dictionary<object, object>, object>? CopierFor(Type type)
    {
        if (!type.IsGenericType) return null;
        var definition = type.GetGenericTypeDefinition();
        var name = definition == typeof(List<>) ? nameof(CopyList)
            : definition == typeof(HashSet<>) ? nameof(CopySet)
            : definition == typeof(Dictionary<,>) ? nameof(CopyDictionary)
            : definition == typeof(Queue<>) ? nameof(CopyQueue)
            : null;
        if (name == null) return null;
        if (Listed.TryGetValue(type, out var listed)) return listed;
        var arguments = type.GetGenericArguments();
        if (!RuntimeFeature.IsDynamicCodeSupported && arguments.Any(a => a.IsValueType))
        {
            throw new InvalidOperationException($"a template copy met a {type} field whose copier was not listed through {nameof(ValueCollections)}");
        }
        var method = SharedCopier(name, arguments);
        return (value, map) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [value, map], null)!;
    }

    private const string SharedCode =
        "Only reached with reference type arguments when code cannot be generated: their copier is the shared one, compiled with the game.";

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = SharedCode)]
    [UnconditionalSuppressMessage("Trimming", "IL2060", Justification = SharedCode)]
    private static MethodInfo SharedCopier(string name, Type[] arguments) =>
        typeof(CollectionCopier).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(arguments);

    /// <summary>The copiers listed through <see cref="ValueCollections"/>, by collection type.</summary>
    internal static readonly ConcurrentDictionary<Type, Func<object, Dictionary<object, object>, object>> Listed = new();

    internal static List<T> CopyList<T>(List<T> source, Dictionary<object, object> map) => source.ConvertAll(item => Map(item, map));

    internal static HashSet<T> CopySet<T>(HashSet<T> source, Dictionary<object, object> map) =>
        new(source.Select(item => Map(item, map)), source.Comparer);

    internal static Queue<T> CopyQueue<T>(Queue<T> source, Dictionary<object, object> map) => new(source.Select(item => Map(item, map)));

    internal static Dictionary<TKey, TValue> CopyDictionary<TKey, TValue>(Dictionary<TKey, TValue> source, Dictionary<object, object> map)
        where TKey : notnull
    {
        var copy = new Dictionary<TKey, TValue>(source.Count, source.Comparer);
        foreach (var (key, value) in source) copy[Map(key, map)] = Map(value, map);
        return copy;
    }

    private static T Map<T>(T item, Dictionary<object, object> map) =>
        item is not null && map.TryGetValue(item, out var mapped) && mapped is T copy ? copy : item;
}
