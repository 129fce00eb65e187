namespace CatQuiz.Engine.Scene;

/// <summary>
/// Runs the lifecycle steps of components: creation when they join the running scene, then first run and
/// activated / deactivated whenever their live state changes. The live state is recomputed right before each
/// call, so steps that activate or deactivate other objects never cause a duplicate or a missed call.
/// </summary>
internal sealed class Lifecycle(GameEngine engine)
{
    private readonly List<SceneObject> objectScratch = [];

    // snapshot lists given back after each walk; a step that changes the scene while one is walked takes another
    private readonly Stack<List<Component>> spareLists = new();

    /// <summary>Creates every component of the scene, then brings the active ones to life, in scene order.</summary>
    public void StartScene(SceneObject root)
    {
        var list = ComponentsOf(root);
        try
        {
            foreach (var c in list) Create(c);
        }
        finally
        {
            GiveBack(list);
        }
        list = ComponentsOf(root);
        try
        {
            foreach (var c in list) Update(c);
        }
        finally
        {
            GiveBack(list);
        }
    }

    public void Join(SceneObject obj, Component component)
    {
        if (!engine.IsStarted) return;
        Create(component);
        Update(component);
    }

    public void Attach(SceneObject obj, GameEngine owner)
    {
        obj.SetEngineRecursive(owner);
        if (!engine.IsStarted) return;
        var list = ComponentsOf(obj);
        try
        {
            foreach (var c in list) Create(c);
            foreach (var c in list) Update(c);
        }
        finally
        {
            GiveBack(list);
        }
    }

    public void Detach(SceneObject obj)
    {
        var list = ComponentsOf(obj);
        try
        {
            foreach (var c in list) Deactivate(c);
        }
        finally
        {
            GiveBack(list);
        }
        obj.SetEngineRecursive(null);
    }

    public void Refresh(SceneObject obj)
    {
        if (!engine.IsStarted) return;
        var list = ComponentsOf(obj);
        try
        {
            foreach (var c in list) Update(c);
        }
        finally
        {
            GiveBack(list);
        }
    }

    public void Destroyed(Component c)
    {
        Deactivate(c);
        engine.Calls.CancelAll(c);
        engine.Guard(c, static c => c.OnDestroyed(), c, nameof(Component.OnDestroyed));
    }

    private void Create(Component c)
    {
        if (c.Created) return;
        c.Created = true;
        engine.Guard(c, static c => c.OnCreate(), c, nameof(Component.OnCreate));
    }

    private static bool ShouldBeLive(Component c) =>
        c.Created && c.Enabled && !c.Object.IsDestroyed && c.Object.Engine != null && c.Object.ActiveInHierarchy;

    /// <summary>
    /// Brings the component to its due live state. It is live from the start of its first run, so sequences and
    /// delayed calls started there run; its activated step follows unless the first run already settled it.
    /// </summary>
    private void Update(Component c)
    {
        if (!ShouldBeLive(c))
        {
            Deactivate(c);
            return;
        }
        if (c.IsLive) return;
        c.IsLive = true;
        if (!c.FirstRunDone)
        {
            c.FirstRunDone = true;
            c.ActivationPending = true;
            engine.Guard(c, static c => c.OnFirstRun(), c, nameof(Component.OnFirstRun));
            // A change made by the first run itself (off, or off and on again) has already been handled.
            if (!c.ActivationPending) return;
            c.ActivationPending = false;
        }
        engine.Guard(c, static c => c.OnActivated(), c, nameof(Component.OnActivated));
    }

    private void Deactivate(Component c)
    {
        if (!c.IsLive) return;
        c.IsLive = false;
        engine.Sequences.StopAll(c);
        if (c.ActivationPending)
        {
            // Turned off during its first run: it was never told it was active, so it is not told it is not.
            c.ActivationPending = false;
            return;
        }
        engine.Guard(c, static c => c.OnDeactivated(), c, nameof(Component.OnDeactivated));
    }

    /// <summary>
    /// A snapshot of the components of the subtree in scene order (safe against changes made by steps), on a list
    /// to hand to <see cref="GiveBack"/> once walked, so showing and hiding objects makes nothing new.
    /// </summary>
    private List<Component> ComponentsOf(SceneObject root)
    {
        objectScratch.Clear();
        root.CollectSubtree(objectScratch);
        var list = spareLists.Count > 0 ? spareLists.Pop() : [];
        foreach (var o in objectScratch) list.AddRange(o.ComponentList);
        objectScratch.Clear();
        return list;
    }

    private void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
