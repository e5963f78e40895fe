namespace Zq.Extend;

public static class Sys
{
    /// <summary>The first node of that name, or at that path, below <paramref name="trans"/>. A node's own children come before theirs.</summary>
    public static Node? FindChild(Node trans, string name) =>
        name.Split('/').Aggregate((Node?)trans, (node, step) => node?.Children.FirstOrDefault(child => child.Name == step))
        ?? trans.Children.Select(child => FindChild(child, name)).FirstOrDefault(found => found is not null);

    public static T? FindParent<T>(Node transform) where T : class => transform.Parent is not { } parent ? null
        : parent.Get<T>() is { } found and not Component { IsDestroyed: true } ? found : FindParent<T>(parent);
}
