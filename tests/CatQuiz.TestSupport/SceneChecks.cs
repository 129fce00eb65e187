using System.Collections;
using System.Reflection;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.TestSupport;

/// <summary>
/// Checks over a built scene for tests, each returning its findings as readable lines (empty = all good), so a
/// test asserts <c>Assert.Empty(...)</c> and a failure names every offender at once. They walk whatever is in the
/// scene, so they grow with every screen and popup without being told about them.
/// </summary>
public static class SceneChecks
{
    /// <summary>
    /// Reference fields, public or not, of the components under <paramref name="root"/> whose type passes
    /// <paramref name="ownType"/>, that are declared not-null yet hold null, or are lists and arrays of scene
    /// references holding a null: "MainScreen.Logo on 'ScreenCanvas/MainScreen'". A field that may stay empty is
    /// declared nullable (<c>T?</c>). Does not change state.
    /// </summary>
    public static List<string> UnsetReferences(SceneObject root, Func<Type, bool> ownType)
    {
        var found = new List<string>();
        var nullability = new NullabilityInfoContext(); // not thread-safe: one per call
        foreach (var c in ComponentsUnder(root))
        {
            for (var type = c.GetType(); type != null && ownType(type); type = type.BaseType)
            {
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (Unset(field, field.GetValue(c), nullability) is { } why) found.Add($"{type.Name}.{Name(field)} on '{c.Object.Path}' {why}");
                }
            }
        }
        return found;
    }

    /// <summary>
    /// Every sprite name the images under <paramref name="root"/> (active or not) and their buttons' looks name
    /// that <paramref name="exists"/> does not know: "sprite 'ui/x' of 'PopupCanvas/QuitPopup/Ok'". Does not change state.
    /// </summary>
    public static List<string> UnknownSprites(SceneObject root, Func<string, bool> exists)
    {
        var found = new List<string>();
        foreach (var c in ComponentsUnder(root))
        {
            var names = c switch
            {
                Image image => [image.Sprite],
                ButtonLook look => [look.PressedSprite, look.DisabledSprite],
                _ => Array.Empty<string?>(),
            };
            foreach (var name in names)
            {
                if (!string.IsNullOrEmpty(name) && !exists(name)) found.Add($"sprite '{name}' of '{c.Object.Path}'");
            }
        }
        return found;
    }

    /// <summary>
    /// Every live, interactable button under <paramref name="root"/> whose centre lies on the screen (and inside
    /// the masks above it) but a tap there would not reach: "'Path/Button' is covered by 'Path/Other'". Runs no
    /// frame and taps nothing; lay the scene out first (a frame, or <see cref="GameEngine.Layout"/>).
    /// </summary>
    public static List<string> UnreachableButtons(GameEngine engine, SceneObject root)
    {
        var found = new List<string>();
        foreach (var c in ComponentsUnder(root))
        {
            if (c is not Button { IsInteractable: true } button) continue;
            var centre = button.Rect.WorldRect.Center;
            if (!ButtonReach.IsShown(engine, button.Object, centre)) continue;
            if (ButtonReach.TapAt(engine, centre) != button) found.Add($"'{button.Object.Path}' is covered by '{HitTester.Hit(engine, centre)?.Object.Path ?? "nothing"}'");
        }
        return found;
    }

    /// <summary>
    /// Every live, interactable button or text field under <paramref name="root"/> that a tap at its centre reaches but
    /// that the Tab key never brings the keyboard focus to: "'Path/Button' cannot be focused". Walks the focus once round
    /// (scroll views follow it) and leaves no ring; lay the scene out first.
    /// </summary>
    public static List<string> UnfocusableButtons(GameEngine engine, SceneObject root)
    {
        var tappable = ComponentsUnder(root)
            .Where(c => (c is Button { IsInteractable: true } || c is InputField { IsLive: true, Interactable: true }) && ButtonReach.ByTap(engine, c)).ToList();
        var focus = engine.Focus;
        var visited = new HashSet<Component>();
        focus.Hide();
        for (var i = focus.Order().Count; i > 0 && focus.Move(FocusMove.Next); i--) visited.Add(focus.Focused!);
        focus.Hide();
        return [.. tappable.Where(c => !visited.Contains(c)).Select(c => $"'{c.Object.Path}' cannot be focused{(c is Button { Focusable: false } ? " (not focusable)" : "")}")];
    }

    /// <summary>
    /// Every shown label under <paramref name="root"/> whose text, laid out as drawn (at the engine's text size),
    /// does not fit its box: "'Path' is W x H in a box of w x h". A line wider than the box (a label that does not
    /// wrap) or more lines than its height holds is clipped or runs into what is next to it. Half a line of slack in
    /// the height allows for boxes drawn tight round one line; lay the scene out first.
    /// </summary>
    public static List<string> ClippedLabels(GameEngine engine, SceneObject root)
    {
        var found = new List<string>();
        foreach (var c in ComponentsUnder(root))
        {
            if (c is not Label { Text.Length: > 0 } label || !label.Object.ActiveInHierarchy || label.Color.A <= 0f) continue;
            var box = label.Rect.LocalRect;
            if (box.Width <= 0f || box.Height <= 0f) continue;
            var metrics = engine.Platform.Fonts;
            var size = Engine.Rendering.TextLayout.Measure(label, metrics, box.Width);
            var line = metrics.LineHeight(label.Font, label.ShownSize) * label.LineSpacing;
            if (size.X > box.Width + 1f || size.Y > box.Height + line / 2f)
                found.Add($"'{label.Object.Path}' is {size.X:0} x {size.Y:0} in a box of {box.Width:0} x {box.Height:0}");
        }
        return found;
    }

    /// <summary>The components of the object and everything below it, active or not, in scene order.</summary>
    public static IEnumerable<Component> ComponentsUnder(SceneObject root)
    {
        foreach (var c in root.Components) yield return c;
        foreach (var child in root.Children)
        {
            foreach (var c in ComponentsUnder(child)) yield return c;
        }
    }

    private static string? Unset(FieldInfo field, object? value, NullabilityInfoContext nullability)
    {
        if (field.FieldType.IsValueType || typeof(Delegate).IsAssignableFrom(field.FieldType)) return null;
        if (value == null) return nullability.Create(field).WriteState == NullabilityState.Nullable ? null : "is not set";
        if (value is IEnumerable items and not string && IsSceneReferenceList(field.FieldType))
        {
            var i = 0;
            foreach (var item in items)
            {
                if (item == null) return $"has nothing at [{i}]";
                i++;
            }
        }
        return null;
    }

    private static bool IsSceneReferenceList(Type type)
    {
        var element = type.IsArray ? type.GetElementType() : type.IsGenericType ? type.GetGenericArguments()[0] : null;
        return element != null && (element == typeof(SceneObject) || element == typeof(RectTransform)
            || typeof(Component).IsAssignableFrom(element) || element.IsInterface);
    }

    private static string Name(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;
}
