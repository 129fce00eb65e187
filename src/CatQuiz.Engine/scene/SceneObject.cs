using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Scene;

/// <summary>
/// An object of the scene: a name, a place in the tree, an active flag, a rectangle in canvas units and its
/// components. Screens and popups are objects that live for the whole run and are shown by activating them.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Makes a detached object, or a child of <paramref name="parent"/> (joining its scene at once).</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Rect = new RectTransform(this);
        parent?.AddChild(this);
    }

    internal SceneObject(string name, GameEngine engine)
        : this(name)
    {
        Engine = engine;
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The lists themselves, for walks that run every frame (no boxed enumerators).</summary>
    internal List<Component> ComponentList => components;

    internal List<SceneObject> ChildList => children;

    /// <summary>The object's rectangle (anchors, pivot, position, size, scale, rotation).</summary>
    public RectTransform Rect { get; }

    /// <summary>The engine whose scene holds this object; null while detached.</summary>
    public GameEngine? Engine { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
            {
                if (!o.activeSelf) return false;
            }
            return true;
        }
    }

    /// <summary>
    /// Set on the root of what keeps running while the game clock is held (a full-screen card over the game): this
    /// object and everything below it run on the engine's host clock (see <see cref="GameEngine.HoldClock"/>).
    /// A timed sequence, delayed call or tween takes the clock of its object when it starts.
    /// </summary>
    public bool KeepsOwnClock { get; set; }

    /// <summary>
    /// Set on a strip that stays beside whatever the game shows (an ad banner): the focus ring visits its buttons,
    /// but they never make a popup on top anything other than a one-button popup (see <see cref="Input.FocusNavigator"/>).
    /// </summary>
    public bool StandsAside { get; set; }

    /// <summary>True when this object or a parent keeps its own clock; does not change state.</summary>
    public bool RunsOnOwnClock
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
            {
                if (o.KeepsOwnClock) return true;
            }
            return false;
        }
    }

    /// <summary>The slash-separated names from the scene root down to this object.</summary>
    public string Path
    {
        get
        {
            if (Parent == null) return Name;
            var parentPath = Parent.Path;
            return parentPath.Length == 0 ? Name : parentPath + "/" + Name;
        }
    }

    /// <summary>Index among the parent's children (drawing order: later is on top).</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Activates or deactivates the object; runs the lifecycle steps at once (changes state).</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        Parent?.ChildrenChanged();
        Engine?.Lifecycle.Refresh(this);
    }

    /// <summary>Adds a component; in a running scene its creation step runs at once (changes state).</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made by the caller (changes state).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.Object != null)
            throw new InvalidOperationException($"component {component.GetType().Name} already belongs to '{component.Object.Path}'");
        component.Object = this;
        components.Add(component);
        JoinLayout(component);
        Engine?.Lifecycle.Join(this, component);
        return component;
    }

    /// <summary>The first component of that type (classes or interfaces); does not change state.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t) return t;
        }
        return null;
    }

    /// <summary>Every component of that type on this object; does not change state.</summary>
    public IEnumerable<T> GetComponents<T>() where T : class => components.OfType<T>();

    /// <summary>The first component of that type on this object or below, depth first; does not change state.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first component of that type on this object or a parent; does not change state.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Finds a descendant by a slash-separated path of child names ("Panel/Buttons/Ok"), active or not;
    /// the first child of a name wins. Null when any step is missing; does not change state.
    /// </summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.FindChild(part);
            if (current == null) return null;
        }
        return current;
    }

    /// <summary>The first direct child of that name; does not change state.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
        }
        return null;
    }

    /// <summary>Moves this object under a new parent (null detaches it), keeping its local values (changes state).</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent) return;
        if (parent != null) parent.AddChild(this);
        else Detach();
    }

    /// <summary>Appends a child, taking it from its former parent (changes state).</summary>
    public void AddChild(SceneObject child)
    {
        ArgumentNullException.ThrowIfNull(child);
        for (var o = this; o != null; o = o.Parent)
        {
            if (o == child) throw new InvalidOperationException($"'{child.Name}' cannot become a child of its own descendant");
        }
        child.Detach();
        children.Add(child);
        child.Parent = this;
        child.Rect.InvalidateShape();
        ChildrenChanged();
        if (Engine != null) Engine.Lifecycle.Attach(child, Engine);
    }

    /// <summary>Moves this object among its siblings (drawing order); does nothing when detached.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var list = Parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Parent.ChildrenChanged();
    }

    /// <summary>Draws this object above its siblings.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Draws this object below its siblings.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Removes the object from the scene at the end of the frame in which the delay has passed (a detached
    /// object goes at once). Its components are deactivated and told they are destroyed.
    /// </summary>
    public void Destroy(float delay = 0f)
    {
        if (IsDestroyed) return;
        if (Engine == null) DestroyNow();
        else Engine.ScheduleDestroy(this, delay);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var engine = Engine;
        Detach();
        MarkDestroyed(engine);
    }

    private void MarkDestroyed(GameEngine? engine)
    {
        IsDestroyed = true;
        engine?.Tweens.KillOwnedBy(this);
        foreach (var c in components)
        {
            if (c.Created && engine != null) engine.Lifecycle.Destroyed(c);
        }
        foreach (var child in children) child.MarkDestroyed(engine);
    }

    private void Detach()
    {
        if (Parent == null) return;
        var engine = Engine;
        Parent.children.Remove(this);
        Parent.ChildrenChanged();
        Parent = null;
        Rect.InvalidateShape();
        if (engine != null) engine.Lifecycle.Detach(this);
    }

    internal void SetEngineRecursive(GameEngine? engine)
    {
        Engine = engine;
        foreach (var child in children) child.SetEngineRecursive(engine);
    }

    /// <summary>This object and every descendant, depth first in scene order.</summary>
    internal void CollectSubtree(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in children) child.CollectSubtree(into);
    }

    public override string ToString() => Path;
}
