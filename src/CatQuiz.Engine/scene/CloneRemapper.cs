using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Scene;

/// <summary>
/// Points the fields of a copied component that refer into the copied template at the copies: single references,
/// arrays and lists of objects, components or rectangles (arrays and lists are copied, never shared).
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
            else if (value is Array array && IsSceneType(array.GetType().GetElementType()))
            {
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                {
                    var item = copy.GetValue(i);
                    if (item != null && map.TryGetValue(item, out var mapped)) copy.SetValue(mapped, i);
                }
                field.SetValue(component, copy);
            }
            else if (value is IList list && IsSceneList(value.GetType()))
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(item != null && map.TryGetValue(item, out var mapped) ? mapped : item);
                field.SetValue(component, copy);
            }
        }
    }

    private static bool IsSceneReference(object value) => value is SceneObject or Component or RectTransform;

    private static bool IsSceneType(Type? t) =>
        t != null && (t == typeof(SceneObject) || t == typeof(RectTransform) || typeof(Component).IsAssignableFrom(t) || t.IsInterface);

    private static bool IsSceneList(Type t) =>
        t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && IsSceneType(t.GetGenericArguments()[0]);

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
