namespace SweetCounter.Content;

/// <summary>Borrows the player's right hand for as long as its node is shown. The fist closes round the node's z, with the arm towards −z.</summary>
public sealed class InHand : Component
{
    const int Right = 1;

    // Each time it is shown, not once: a tool that a clip hides and shows again would otherwise come back without its hand.
    protected override void OnEnable()
    {
        Stages.Hands.PlayHandAnimation(Right, "Spatula_Holding");
        Run(Stages.Hands.MoveHand(Right, Node, 0, takeRotation: true));
    }

    protected override void OnDisable()
    {
        if (HandController.Exists && Node.Children.Count > 0) Stages.Hands.ResetHandPositions(playIdle: true);
    }
}
