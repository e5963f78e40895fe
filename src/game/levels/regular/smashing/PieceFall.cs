namespace SweetCounter.Game;

/// <summary>A tap for the hand when a piece first lands.</summary>
public sealed class PieceFall : Component
{
    bool hitGround;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (hitGround || contact.Tag != Tags.Ground) return;
        hitGround = true;
        Stages.Buzz(Haptic.Light);
    }
}
