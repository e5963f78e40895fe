/*
 * Makes the crumb's body kinematic, so that physics stops moving it, then slides it to its
 * parent's origin over the given time and deactivates it.
 */
namespace SweetCounter.Game;

/// <summary>A crumb that can be swept into the pile.</summary>
public sealed class SmashedJellyPiece : Component
{
    public void MoveToPile(float time)
    {
        Node.Get<Body>()?.IsKinematic = true;
        Run(Move(time));
    }

    IEnumerator Move(float time)
    {
        if (Node.Children.Count > 0) Node[0].Active = false;
        var from = Node.LocalPosition;
        yield return Over(time, t => Node.LocalPosition = from * (1 - t));
        Node.Active = false;
    }
}
