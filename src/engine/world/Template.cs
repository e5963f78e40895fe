namespace SweetCounter.Engine;

/// <summary>A function that builds a detached tree, with a pose of its own. It may run on any thread, so it must not touch a world.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>
    /// Lets the pool hand out a returned copy again, with its poses and switches reset and <c>OnRecycle</c> called.
    /// Meant for small things spawned by the hundred; anything else is simply built anew.
    /// </summary>
    public bool Reusable { get; init; }

    /// <summary>A copy that is only there to be read, for the template's own pose or data.</summary>
    public Node Sample => LazyInitializer.EnsureInitialized(ref field, Build);

    public Node Build()
    {
        var node = build();
        node.Source = this;
        return node;
    }
}
