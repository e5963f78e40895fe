namespace SweetCounter.Engine;

/// <summary>Hands out copies of templates, each as good as new, and takes them back.</summary>
public sealed class Pool
{
    readonly World world;
    readonly Node shelf = new Node("Pool").Hidden();
    readonly Dictionary<Template, Stack<Node>> spare = [];
    readonly List<(Node Node, int Life, double Time)> due = [];

    internal Pool(World world)
    {
        this.world = world;
        world.Root.Add(shelf);
    }

    /// <summary>
    /// Puts a copy under <paramref name="parent"/>, or into the active scene. Position and rotation are the world's;
    /// left out, the template's own count as local. <paramref name="prepare"/> runs before any callback of the copy.
    /// </summary>
    public Node Spawn(Template template, Node? parent = null, Vector3? position = null, Quaternion? rotation = null, Action<Node>? prepare = null)
    {
        parent ??= world.Scenes.Active;
        var node = TakeSpare(template) ?? template.Build();
        if (position is { } place) node.LocalPosition = parent.ToLocal(place);
        if (rotation is { } turn) node.LocalRotation = Quaternion.Conjugate(parent.Rotation) * turn;
        prepare?.Invoke(node);
        parent.Add(node);
        return node;
    }

    /// <summary>Takes a node out of play at once. None, or one that is already back, is left alone.</summary>
    public void Return(Node? node)
    {
        if (!node.Exists() || node.Parent == shelf) return;
        Outlive(node);
        node.SetParent(shelf, keepWorldPose: false);
        if (node.Source is not { Reusable: true } template || !Reset(node, template.Sample)) node.Destroy();
        else if (!spare.TryAdd(template, new([node]))) spare[template].Push(node);
    }

    public void Return(Node node, float delay) => due.Add((node, node.Life, world.Clock.Time + delay));

    internal void Advance()
    {
        for (int i = due.Count - 1; i >= 0; i--)
        {
            var (node, life, time) = due[i];
            if (time > world.Clock.Time) continue;
            due.RemoveAt(i);
            if (node.Life == life) Return(node);
        }
    }

    Node? TakeSpare(Template template)
    {
        while (spare.TryGetValue(template, out var stack) && stack.TryPop(out var node))
            if (!node.IsDoomed && node.Parent == shelf) return node;
        return null;
    }

    /// <summary>Ends the tweens and the delayed returns that were meant for this use.</summary>
    static void Outlive(Node node)
    {
        node.Life++;
        foreach (var child in node) Outlive(child);
    }

    /// <summary>Makes a node match its template again; false when it has gained or lost parts and cannot.</summary>
    static bool Reset(Node node, Node sample)
    {
        if (node.Children.Count != sample.Children.Count || node.Components.Count != sample.Components.Count) return false;
        (node.LocalPosition, node.LocalRotation, node.LocalScale, node.Active) = (sample.LocalPosition, sample.LocalRotation, sample.LocalScale, sample.Active);
        (node.Layer, node.Tag) = (sample.Layer, sample.Tag);
        if (node.IsDoomed || node.GetType() != sample.GetType()) return false;
        (node as Model)?.LookLike((Model)sample);
        for (int i = 0; i < node.Components.Count; i++)
        {
            node.Components[i].Enabled = sample.Components[i].Enabled;
            node.Components[i].ResetTo(sample.Components[i]);
            node.Components[i].Call(static c => c.OnRecycle());
        }
        for (int i = 0; i < node.Children.Count; i++)
            if (!Reset(node[i], sample[i])) return false;
        return true;
    }
}
