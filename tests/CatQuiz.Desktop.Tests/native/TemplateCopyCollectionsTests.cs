using System.Reflection;
using System.Runtime.CompilerServices;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Desktop.Tests.Native;

/// <summary>
/// The natively compiled package cannot make a collection copier for value types while it runs: every list, set,
/// dictionary or queue with a value type among its arguments that a component of the game holds must have its
/// copier listed ahead of time, or copying a template that holds one stops the game.
/// </summary>
public sealed class TemplateCopyCollectionsTests
{
    private static readonly Type[] Copied = [typeof(List<>), typeof(HashSet<>), typeof(Dictionary<,>), typeof(Queue<>)];

    [Fact]
    public void Every_value_collection_a_component_holds_has_a_listed_copier()
    {
        var assemblies = new[] { typeof(Component).Assembly, typeof(Game.CatQuizGame).Assembly, typeof(Program).Assembly };
        var components = assemblies.SelectMany(a => a.GetTypes())
            .Where(t => t.IsSubclassOf(typeof(Component)) && !t.ContainsGenericParameters).ToList();
        foreach (var type in components)
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle); // as making the template does
        }

        var missing = (
            from type in components
            from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            let held = field.FieldType
            where held.IsGenericType && Copied.Contains(held.GetGenericTypeDefinition())
                && held.GetGenericArguments().Any(a => a.IsValueType)
                && !CollectionCopier.Listed.ContainsKey(held)
            select $"{type.Name}.{field.Name}: {held}").Distinct().ToList();

        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }
}
