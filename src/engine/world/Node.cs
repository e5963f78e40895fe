using System.Runtime.CompilerServices;

namespace SweetCounter.Engine;

/// <summary>What can be put into a node: a child or a component.</summary>
public interface IPart;

/// <summary>
/// An object of the scene: a pose, components and ordered children. A tree is built detached, where nothing runs,
/// and comes to life when it is put under a node of a world.
/// </summary>
public partial class Node(string name = "") : IPart, IEnumerable<Node>
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The collision layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The template that built this node, when it is the root of one.</summary>
    public Template? Source { get; internal set; }

    /// <summary>The world this node lives in; none while it is detached.</summary>
    public World? World { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Node this[int child] => children[child];

    /// <summary>The node's own switch. Turning it off ends the routines of everything under it.</summary>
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

    /// <summary>In a world, and switched on all the way up.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Stands directly in a scene, under no other object.</summary>
    public bool IsTopLevel => World is not null && Parent?.Parent == World.Root;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Counts the node's returns to the pool, so that what was meant for an earlier use can tell.</summary>
    internal int Life { get; set; }

    /// <summary>Destroyed, or about to be.</summary>
    internal bool IsDoomed { get; private set; }

    public void Add(IPart part)
    {
        if (part is Node child) child.SetParent(this, keepWorldPose: false);
        else if (part is Component component)
        {
            component.Node = this;
            components.Add(component);
            World?.Physics.Rewire(this);
            component.Create();
            component.Sync();
        }
    }

    public void Add(IEnumerable<IPart> parts)
    {
        foreach (var part in parts) Add(part);
    }

    /// <summary>Adds a list written in brackets, which without this overload would become one new node around the parts.</summary>
    [OverloadResolutionPriority(1)]
    public void Add(IPart[] parts) => Add(parts.AsEnumerable());

    /// <summary>Adds a single node; without this overload a node would also pass for the list of its children.</summary>
    public void Add(Node child) => Add((IPart)child);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of the active scene when there is none.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= World?.Scenes.Active;
        if (parent == Parent || IsDestroyed) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Moved();
        if (keepWorldPose) (Position, Rotation, LocalScale) = (position, rotation, scale / Divisor(parent?.Scale ?? Vector3.One));
        if (World is null && parent?.World is { } world) Enter(world);
        else if (IsLive) World!.Physics.Rewire(this);
        Refresh();
    }

    /// <summary>Moves this node to a place among its siblings.</summary>
    public void SetIndex(int index)
    {
        Parent!.children.Remove(this);
        Parent.children.Insert(index, this);
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Removes the node and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = World is not null;
        World?.Doom(this);
    }

    /// <summary>The node itself or its first component of that type.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self) return self;
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The first one on or under this node. Switched-off children are passed over unless asked for.</summary>
    public T? Find<T>(bool hiddenToo = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((hiddenToo || child.active) && child.Find<T>(hiddenToo) is { } found) return found;
        return null;
    }

    /// <summary>Every one on or under this node, parents first. Switched-off children are passed over unless asked for.</summary>
    public List<T> FindAll<T>(bool hiddenToo = false) where T : class
    {
        List<T> found = [];
        Gather(found, hiddenToo);
        return found;
    }

    /// <summary>The nearest one on or above this node.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first node of that name on or under this one, switched off or not.</summary>
    public Node? FindNamed(string name) => FindAll<Node>(hiddenToo: true).Find(node => node.Name == name);

    public List<Node>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;

    internal static Node RootOf(World world) => new() { World = world, IsLive = true };

    internal void Remove(Component component)
    {
        components.Remove(component);
        World!.Physics.Rewire(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        foreach (var component in FindAll<Component>(hiddenToo: true)) component.DestroyNow();
        foreach (var node in FindAll<Node>(hiddenToo: true)) node.IsDestroyed = true;
        Parent?.children.Remove(this);
    }

    static Vector3 Divisor(Vector3 scale) => new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    void Gather<T>(List<T> found, bool hiddenToo) where T : class
    {
        if (this is T self) found.Add(self);
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (hiddenToo || child.active) child.Gather(found, hiddenToo);
    }

    void Enter(World world)
    {
        World = world;
        foreach (var child in children) child.Enter(world);
    }

    bool ShouldLive => active && !IsDestroyed && Parent?.IsLive == true;

    /// <summary>Flags first and callbacks after, so that a callback finds the whole tree as it is going to be.</summary>
    void Refresh()
    {
        if (ShouldLive == IsLive) return;
        List<Component> touched = [];
        Spread(touched);
        foreach (var component in touched) component.Create();
        foreach (var component in touched) component.Sync();
    }

    void Spread(List<Component> touched)
    {
        if (ShouldLive == IsLive) return;
        IsLive = !IsLive;
        touched.AddRange(components);
        foreach (var child in children) child.Spread(touched);
    }
}
