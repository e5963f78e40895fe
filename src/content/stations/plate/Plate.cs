using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The frosty steel plate at the origin.</summary>
public static class Plate
{
    /// <summary>The height of the steel, and how far from the middle tools and pieces may go.</summary>
    public const float Surface = -1.56f, Reach = 3.7f;

    const float Width = 8.7f;

    static readonly Mesh Steel = Shapes.Slab(Outlines.RoundedRect(Width, Width, 0.8f), 0.3f, 0.05f, arc: 1), Rim = Shapes.Wall(Outlines.RoundedRect(Width, Width, 0.8f, arc: 6), 0.5f, 0.36f),
        Casing = Shapes.Wall(Outlines.RoundedRect(Width + 0.3f, Width + 0.3f, 0.95f, arc: 6), 0.62f, 0.5f);

    static readonly Painting Rime = new("Rime", 512, 512, canvas =>
    {
        var dice = new Dice(3);
        canvas.DrawPaint(Blend(0, 512, 0xB9CDEA, 0xCFDEF3, 0xB3C8E8));
        for (int streak = 0; streak < 90; streak++) canvas.Pill(dice.Value * 600 - 100, dice.Value * 512, dice.Range(60f, 200f), 1.5f, 1, Fill(White.Faded(0.16f)));
        for (int side = 0; side < 4; side++)
            canvas.At(256, 256, () =>
            {
                for (int i = 0; i < 22; i++) canvas.DrawCircle(i * 24 - 256, 256, dice.Range(22f, 46f), Fill(White.Faded(0.42f), blur: 11));
                for (int i = 0; i < 5; i++)
                    for (int arm = 0, x = i * 96 - 210 + dice.Range(0, 50), y = dice.Range(196, 232), size = dice.Range(5, 11); arm < 3; arm++)
                        canvas.At(x, y, () => canvas.DrawLine(-size, 0, size, 0, Pen(White.Faded(0.9f), 2)), arm * 60 + x);
            }, side * 90);
    });

    /// <summary>The plate pops up out of the worktop; what things land on is there from the start.</summary>
    public static Node Build()
    {
        var looks = new Node("Looks")
        {
            new Model(Steel, White, new(0.3f, 0.55f), Rime).At(0, Surface - Worktop.Surface - 0.15f).Shadowless(),
            new Model(Rim, Silver, Finish.Chrome).At(0, Surface - Worktop.Surface - 0.3f), new Model(Casing, Sky, Finish.Satin),
        }.At(0, Worktop.Surface);
        return new Node("Plate")
        {
            looks.Arriving(from: 0.6f), Pantry.Row.Build().At(-8.6f, Worktop.Surface).Turned(0, -90, 0).Arriving(), Pantry.Row.Build().At(0, Worktop.Surface, 17.5f).Arriving(),
            new Node("Ground") { new BoxCollider(Width, 3, Width) }.At(0, Surface - 1.5f).Tagged(Tags.Ground),
        };
    }

    /// <summary>The box that limits the tools, with unseen walls around it that keep every piece within their reach.</summary>
    public static Collider Boundary()
    {
        var limits = new BoxCollider(Reach * 2, 4, Reach * 2) { Enabled = false };
        new Node("Boundary") { limits }.At(0, Surface + 1).WithAll(Enumerable.Range(0, 4).Select(side =>
            new Node("Wall") { new BoxCollider(new(Reach * 2 + 4, 7, 2), new(0, 0, Reach + 1)) }.Turned(0, side * 90, 0).OnLayer(Layers.Guard)));
        return limits;
    }
}
