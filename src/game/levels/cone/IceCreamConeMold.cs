namespace SweetCounter.Game;

/// <summary>An iron. Batter spreads over a flat one and rises in a shaped one; then the lid comes down on it.</summary>
public sealed class IceCreamConeMold : Component
{
    public required ConeMoldType moldType { get; init; }

    /// <summary>The lid, which turns about its hinge.</summary>
    public required Node moldTop { get; init; }

    /// <summary>The batter inside, shown by the first drop that lands.</summary>
    public required Model liquid { get; init; }

    /// <summary>Where the baked cone appears.</summary>
    public required Node coneSpawnPosition { get; init; }

    public Particles? splashEffects { get; init; }

    public required Particles steamEffects { get; init; }

    public Particles[] poisonEffects { get; init; } = [];

    /// <summary>The lid's own angles when shut.</summary>
    public required Vector3 topRotateAngle { get; init; }

    /// <summary>The batter's own scale when it has spread all over a flat iron.</summary>
    public Vector3 liquidSpreadScale { get; init; } = Vector3.One;

    /// <summary>Where the batter stands when a shaped iron is full.</summary>
    public Node? liquidFillPos { get; init; }

    public Vector3 topStartAngle { get; private set; }

    public Vector3 liquidStartScale { get; private set; }

    public Vector3 liquidStartPos { get; private set; }

    public void PourLiquid(float t, bool isPoison)
    {
        liquid.Active = true;
        if (splashEffects is { } splash)
        {
            splash.Node.Active = true;
            if (!splash.IsPlaying) splash.Play();
        }
        if (isPoison)
            foreach (var poison in poisonEffects)
            {
                poison.Node.Active = true;
                if (!poison.IsPlaying) poison.Play();
            }
        t = Maths.Clamp01(t);
        if (moldType == ConeMoldType.Filled && liquidFillPos is { } full) liquid.LocalPosition = Vector3.Lerp(liquidStartPos, full.LocalPosition, t);
        else if (moldType == ConeMoldType.Regular) liquid.LocalScale = Vector3.Lerp(liquidStartScale, liquidSpreadScale, t);
    }

    public void StopEffects()
    {
        if (splashEffects is { IsPlaying: true } splash) splash.Stop();
        foreach (var poison in poisonEffects)
            if (poison.IsPlaying) poison.Stop();
    }

    public void SetLiquidMaterial(IceCreamLiquidProperties batter)
    {
        batter.liquidOnGroundMaterial.ApplyTo(liquid.Material);
        if (splashEffects is { } splash) splash.StartColour = (batter.liquidOnGroundMaterial.colour, batter.liquidOnGroundMaterial.colour.Lighter(0.2f));
    }

    protected override void OnStart()
    {
        (liquidStartPos, liquidStartScale, topStartAngle) = (liquid.LocalPosition, liquid.LocalScale, moldTop.LocalEuler);
    }
}
