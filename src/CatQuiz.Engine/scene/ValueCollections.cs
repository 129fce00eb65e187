namespace CatQuiz.Engine.Scene;

/// <summary>
/// Lists the collections with a value type among their arguments (<c>List&lt;int&gt;</c>,
/// <c>Dictionary&lt;Key, VirtualKey&gt;</c>) that a component holds, so a template copy can copy them in the natively
/// compiled game too, which cannot make their copier while it runs. A component lists its own in its static
/// constructor; collections of references need no listing.
/// </summary>
public static class ValueCollections
{
    public static void List<T>() => CollectionCopier.Listed[typeof(List<T>)] = (value, map) => CollectionCopier.CopyList((List<T>)value, map);

    public static void Set<T>() => CollectionCopier.Listed[typeof(HashSet<T>)] = (value, map) => CollectionCopier.CopySet((HashSet<T>)value, map);

    public static void Queue<T>() => CollectionCopier.Listed[typeof(Queue<T>)] = (value, map) => CollectionCopier.CopyQueue((Queue<T>)value, map);

    public static void Dictionary<TKey, TValue>()
        where TKey : notnull =>
        CollectionCopier.Listed[typeof(Dictionary<TKey, TValue>)] = (value, map) => CollectionCopier.CopyDictionary((Dictionary<TKey, TValue>)value, map);
}
