using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Draws a pourer's drops as one unbroken stream at any frame rate: its head falls from the nozzle on a tap, and its tail on the release.</summary>
public sealed class LiquidStream : Component
{
    const float Speed = 16;

    static readonly Mesh Column = Shapes.Sheet(10, 12, (u, v) => Shapes.Around(u, v is 0 or 1 ? 0 : 0.72f + 0.28f * v * v, Maths.Clamp01(v * 1.2f - 0.1f) - 1));

    readonly Model column = new Model(Column, White, Finish.Wet).Shadowless(), swell = new Model(Shapes.Ball, White, Finish.Wet).Shadowless();
    readonly Particles splashes = new()
    {
        Mesh = Shapes.Bead, Rate = 20, Loops = true, Spread = 45, Speed = (2, 3.4f), Gravity = 22, Lifetime = (0.2f, 0.32f), Size = (0.05f, 0.11f),
    };

    float head, tail, impact;

    public required DropPourer Pourer { get; init; }

    /// <summary>The height in the world at which the stream lands.</summary>
    public required Func<float> Floor { get; init; }

    public float Radius { get; init; } = 0.2f;

    /// <summary>A drop for a pourer, small enough to hide in the stream. It falls through everything until it meets its target.</summary>
    public static Template Drop(Func<PouredDrop> contact) => new(() => new Model(Shapes.Bead, Cream, Finish.Wet) { Visible = false }.Scaled(0.1f)
        .With(new Body(), new SphereCollider(1) { IsTrigger = true }, contact()))
    { Reusable = true };

    /// <summary>The stream's node, to be put at the nozzle.</summary>
    public Node Build() => new Node("Stream") { column.Hidden(), swell.Hidden(), new Node("Splashes") { splashes }, this };

    protected override void OnLateFrame()
    {
        float length = Node.Position.Y - Floor(), step = Speed * DeltaTime;
        if (Pourer.isPouring && tail > 0) (head, tail) = (tail < head ? head : 0, 0);
        head = Min(head + (Pourer.isPouring || head > 0 ? step : 0), length);
        if (!Pourer.isPouring && head > 0) tail += step;
        if (tail >= head) (head, tail) = (0, 0);
        bool lands = head > 0 && head >= length;
        impact = Maths.Clamp01(impact + (lands ? 8 : -8) * DeltaTime);
        (column.Active, swell.Active) = (head > 0, impact > 0);
        if (lands && !splashes.IsPlaying) splashes.Play();
        else if (!lands && splashes.IsPlaying) splashes.Stop();
        if (Pourer.Look is { } look && (head > 0 || impact > 0)) Draw(look, length);
    }

    void Draw(LiquidMaterial look, float length)
    {
        float time = (float)World.Clock.Time, width = Radius * (1 + 0.07f * Sin(time * 31)), spread = Radius * impact * (2.1f + 0.2f * Sin(time * 23));
        look.ApplyTo(column.Material);
        look.ApplyTo(swell.Material);
        (column.Material.Offset, column.Material.Tiling) = (new(0, time * 2.5f % 1), new(1, (head - tail) / 5));
        (column.LocalPosition, column.LocalScale) = (new(0, -tail, 0), new(width, Max(head - tail, 0.01f), width));
        swell.LocalPosition = splashes.Node.LocalPosition = new(0, -length, 0);
        swell.LocalScale = Vector3.Max(new(spread, spread * 0.4f, spread), new(0.001f));
        splashes.StartColour = (look.colour.Faded(1), look.colour.Faded(1).Lighter(0.3f));
    }
}
