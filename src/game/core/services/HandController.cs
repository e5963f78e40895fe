namespace SweetCounter.Game;

/// <summary>The player's two hands, which the stages borrow and give back.</summary>
public sealed class HandController : Manager<HandController>
{
    /// <summary>Carries the <see cref="UpgradeItem"/> of the gloves. Each child is one look, and holds exactly the two hands.</summary>
    public required Node HandsParent { get; init; }

    public Node[] Hands { get; private set; } = [];

    public Vector3[] HandStartPositions { get; private set; } = [];

    public Node currentLevel { get; private set; } = null!;

    public void SetHands()
    {
        ResetHandPositions(false);
        currentLevel = HandsParent[HandsParent.Get<UpgradeItem>()!.GetLevel()];
        Hands = [.. currentLevel];
        HandStartPositions = Array.ConvertAll(Hands, hand => hand.Position);
    }

    public void ResetHandPositions(bool playIdle)
    {
        foreach (var (index, hand) in Hands.Index())
        {
            hand.SetParent(currentLevel);
            hand.SetIndex(Math.Min(index, currentLevel.Children.Count - 1));
            (hand.Position, hand.Rotation) = (HandStartPositions[index], Quaternion.Identity);
            if (playIdle) PlayHandAnimation(index, "Idle");
        }
    }

    public void PlayHandAnimation(int index, string? name = null)
    {
        var anim = Hands[index].Find<Animator>()!;
        anim.Enabled = true;
        if (!string.IsNullOrEmpty(name)) anim.Play(name);
    }

    /// <summary>Hangs a hand under <paramref name="parent"/> and moves it there.</summary>
    public IEnumerator MoveHand(int index, Node parent, float moveTime, bool takeRotation)
    {
        var hand = Hands[index];
        hand.SetParent(parent);
        var (position, rotation) = (hand.LocalPosition, hand.LocalRotation);
        yield return Over(moveTime, t =>
        {
            // A hand that was given back or lent on meanwhile is no longer this routine's to move.
            if (hand.Parent != parent) return;
            hand.LocalPosition = position * (1 - t);
            if (takeRotation) hand.LocalRotation = Quaternion.Lerp(rotation, Quaternion.Identity, t);
        });
    }

    protected override void OnStart() => SetHands();
}
