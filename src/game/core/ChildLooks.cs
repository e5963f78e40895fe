namespace SweetCounter.Game;

/// <summary>For nodes whose children are alternative looks of one thing.</summary>
public static class ChildLooks
{
    public static void ShowOnly(this Node node, int child)
    {
        for (int i = 0; i < node.Children.Count; i++) node[i].Active = i == child;
    }
}
