using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Animation;

/// <summary>Finds the component method an animation event names.</summary>
internal static class AnimationEventMethods
{
    /// <summary>The instance method of that name, public or not, with no parameter or one, declared on the component type or a base below <see cref="Component"/>; null when there is none.</summary>
    public static MethodInfo? Find([DynamicallyAccessedMembers(Component.Reflected)] Type type, string name)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name == name && m.GetParameters().Length <= 1) return m;
            }
        }
        return null;
    }
}
