namespace Tarvisk.Engine;

/// <summary>A named node of the scene: a transform and the components that give it behaviour.</summary>
public sealed class SceneObject : SceneThing
{
    internal readonly List<Component> ComponentList = [];
    internal readonly SceneGraph Graph = World.Current.Graph;
    int layer;

    public SceneObject(string name = "Object", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Id = Graph.Admit(this);
        ActiveInHierarchy = !IsDormant;
        if (parent is not null)
            Transform.SetParent(parent, keepWorldPose: false);
    }

    public event Action? LayerChanged;

    /// <summary>Never reused within a world.</summary>
    public int Id { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => ComponentList;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from <see cref="Destroy"/> on, also on the children that will go with this object.</summary>
    public bool IsMarkedForDestruction => IsDoomed || Transform.Parent is { Owner.IsMarkedForDestruction: true };

    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>Still being built by a template, so nothing on it may wake yet.</summary>
    internal bool IsDormant { get; set; }
    internal bool IsDoomed { get; set; }
    internal bool SurvivesScenes { get; private set; }
    internal Template? Origin { get; set; }

    private protected override SceneObject Self => this;

    public static SceneObject? FindWithTag(string tag) =>
        World.Current.Graph.All().FirstOrDefault(o => o.ActiveInHierarchy && o.Tag == tag);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>Adds to <paramref name="found"/>, allocating nothing once it has room, in the order of the list above.</summary>
    public static void FindAll<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var root in World.Current.Graph.Roots)
            if (includeInactive || root.ActiveInHierarchy)
                root.GetAllInChildren(found, includeInactive);
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object, the component is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        ComponentList.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and gives the object back, for authoring in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>A new child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Takes effect at the frame's end, or that many scaled seconds later.</summary>
    public void Destroy(float delay = 0f)
    {
        if (delay > 0f)
            Async.After(delay, () => Destroy());
        else if (!IsDoomed)
            Graph.Doom(this);
    }

    /// <summary>Lets this object's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Owner.SurvivesScenes = true;

    /// <summary>Another object from the template that made this one, with the same local pose and own active flag.</summary>
    public SceneObject Copy(Transform? parent = null)
    {
        var template = Origin
            ?? throw new InvalidOperationException($"'{Name}' was not made from a template, so it can't be copied.");
        return template.Instantiate(parent, prepare: copy =>
        {
            copy.Transform.LocalPosition = Transform.LocalPosition;
            copy.Transform.LocalRotation = Transform.LocalRotation;
            copy.Transform.LocalScale = Transform.LocalScale;
            copy.ActiveSelf = ActiveSelf;
        });
    }

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        // Flags first, so that every callback sees the whole subtree in its new state.
        UpdateFlags();
        RefreshComponents();
    }

    /// <summary>Runs the disabled callbacks of a subtree that is about to be destroyed.</summary>
    internal void Retire() => SetActive(false);

    bool ShouldBeActive =>
        ActiveSelf && !IsDormant && !IsDestroyed && Transform.Parent is null or { Owner.ActiveInHierarchy: true };

    void UpdateFlags()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (var child in Transform.ChildList)
            child.Owner.UpdateFlags();
    }

    void RefreshComponents()
    {
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].Refresh();

        // A callback may move a child away. The one that slides into its place must not be passed over.
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Owner.RefreshComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
