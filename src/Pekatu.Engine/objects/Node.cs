namespace Pekatu.Engine;

/// <summary>An object of a scene: a name, a place among other objects, and the components that make it do something.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public Node(string name, Node? parent = null)
    {
        World = World.Current;
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        IsLive = parent?.IsLive ?? true;
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>This object's own switch. Off, it and everything under it is unseen and still, and their routines end.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Active, under parents that are all active, and not destroyed.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Added to the order of everything under it. Higher is drawn later and pressed first: see <see cref="Layers"/>.</summary>
    public int Order { get; set; }

    /// <summary>Fades this object and everything under it as one group.</summary>
    public float Opacity { get; set; } = 1;

    public int TotalOrder => Order + (Parent?.TotalOrder ?? 0);

    internal World World { get; }

    internal List<Node> ChildList => children;

    internal List<Component> Components => components;

    internal bool Persistent { get; private set; }

    internal double DestroyAt { get; set; } = double.PositiveInfinity;

    private List<Node> Siblings => Parent?.children ?? World.Roots;

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>The first component of that type; its absence is a fault of the scene.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? InParents<T>() where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>The components of that type on this object and under it.</summary>
    public IEnumerable<T> InChildren<T>(bool includeInactive = false) =>
        Subtree().Where(node => includeInactive || node.IsLive).SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Lets this object, with the whole tree it stands in, outlive every scene change.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null) Persistent = true;
        else Parent.KeepAcrossScenes();
    }

    /// <summary>Destroys it at the end of the step in which the delay runs out. Of several requests the earliest holds.</summary>
    public void Destroy(float delay = 0) => World.Life.DestroyLater(this, delay);

    /// <summary>
    /// An active copy of this object and everything under it, at a world position. References to objects and components
    /// inside it, also in arrays and lists, point into the copy; sets and dictionaries are its own; all else is shared.
    /// </summary>
    public Node Copy(Vector3 position, Node? parent = null) => Scene.Spawn(() =>
    {
        var copy = NodeCopier.Copy(this, parent);
        copy.Position = position;
        copy.Active = true;
        return copy;
    });

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        foreach (var child in children.ToArray()) child.DestroyNow();
        IsDestroyed = true;
        foreach (var component in components) component.End();
        Siblings.Remove(this);
    }

    /// <summary>The whole tree changes first, so that a component that is told finds the others as they will be.</summary>
    private void Refresh()
    {
        if (UpdateLive()) TellComponents();
    }

    private bool UpdateLive()
    {
        var live = active && !IsDestroyed && (Parent?.IsLive ?? true);
        if (live == IsLive) return false;
        IsLive = live;
        if (!live)
            foreach (var component in components) component.StopRoutines();
        foreach (var child in children) child.UpdateLive();
        return true;
    }

    private void TellComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++) children[i].TellComponents();
    }
}
