namespace SweetCounter.Game;

/// <summary>Makes the pool splash, twice for each time that a spatula strikes it.</summary>
public sealed class LiquidSmash : Component
{
    bool hit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Spatula && !hit) Stages.Splash(other.ClosestPoint(Node.Position), Node.Parent, ((Model)Node).Material.Colour);
    }

    protected override void OnTriggerStay(Collider other)
    {
        OnTriggerEnter(other);
        hit |= other.Tag == Tags.Spatula;
    }

    protected override void OnTriggerExit(Collider other) => hit &= other.Tag != Tags.Spatula;
}
