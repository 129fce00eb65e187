namespace CatQuiz.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies this object with its children and components (a template instantiation) under
    /// <paramref name="parent"/>, or under this object's parent when none is given. Component fields that refer to
    /// objects, components or rectangles inside the template are pointed at their copies; other references are kept.
    /// Click handlers and other delegates are kept as they are. The copy joins the scene at once: its creation
    /// steps run, then, if it is active, its first-run and activated steps.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(map);
        var copies = new List<Component>();
        foreach (var pair in map)
        {
            if (pair.Value is Component c) copies.Add(c);
        }
        foreach (var c in copies) CloneRemapper.Remap(c, map);
        foreach (var c in copies) c.OnCloned();
        (parent ?? Parent)?.AddChild(copy);
        return copy;
    }

    private SceneObject CopyTree(Dictionary<object, object> map)
    {
        var copy = new SceneObject(Name) { activeSelf = activeSelf };
        map[this] = copy;
        map[Rect] = copy.Rect;
        copy.Rect.CopyFrom(Rect);
        foreach (var c in components)
        {
            var cc = c.CloneShallow();
            cc.Object = copy;
            copy.components.Add(cc);
            copy.JoinLayout(cc);
            map[c] = cc;
        }
        foreach (var child in children)
        {
            var childCopy = child.CopyTree(map);
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }
        return copy;
    }
}
