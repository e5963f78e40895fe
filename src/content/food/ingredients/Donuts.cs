/*
 * Builds six iced donuts from ring formulas: they share one mesh and differ in icing. An index
 * into Icings picks a donut's materials, its crumbs and its place in the box, so these must keep
 * the same order. HalfDozen arranges both the donuts that the box opens with and the soft ones
 * that Smash lays out. Static fields are set from top to bottom, so each must stay below those its
 * initialiser reads.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Half a dozen iced donuts in a bakery box.</summary>
public static class Donuts
{
    const float Ring = 0.68f, Thickness = 0.38f, Pitch = 2.2f;

    static readonly Colour Dough = 0xF0B565;

    static readonly Colour[] Icings = [Strawberry, 0x7A4429, 0x62C9F5, 0xFFDD4F, 0xB98CF5, 0xFFF3E0];

    static readonly Mesh Sprinkle = Shapes.Capsule(new(0, 0, -0.07f), new(0, 0, 0.07f), 0.04f, sides: 4);

    /// <summary>
    /// The icing is the first part and the dough with its sprinkles the second, matching the order
    /// of materials in Looks. The dough is palest at y = 0.38, halfway up, and reaches Dough a
    /// sixth of a unit above or below that.
    /// </summary>
    static readonly Mesh Shape = Reshaping.Parts(Shapes.Sheet(36, 7, Icing), Reshaping.Merge(
    [
        Shapes.Sheet(18, 8, (u, v) => Skin(u, v - 0.5f, 0)).Tinted(p => Colour.Lerp(0xFFE0A8, Dough, Abs(p.Y - Thickness) * 6)),
        .. Enumerable.Range(0, 15).Select(i => Sprinkle.Turned(0, i * 77, 0).Moved(Skin(i / 15f, 0.1f * Sin(i * 2.3f), 0.06f)).Tinted(i % 4 == 0 ? White : Candy[i % Candy.Length])),
    ]));

    static readonly Mesh[] Squashing = Smashables.Squashing(Shape);

    static readonly Painting Flecks = Smashables.Flecks([Dough, Dough, .. Icings]), Print = new("Donut lid", 440, 300, canvas =>
    {
        var dice = new Dice(5);
        canvas.Clear(Blush);
        for (int i = 0; i < 70; i++) canvas.At(dice.Value * 440, dice.Value * 300, () => canvas.DrawLine(-6, 0, 6, 0, Pen(i % 2 == 0 ? White : Candy[i / 2 % Candy.Length], 6)), i * 67);
        canvas.Pill(14, 14, 412, 272, 22, Pen(White, 8));
        canvas.DrawCircle(220, 108, 52, Pen(Dough, 56));
        canvas.Trace(Outlines.Polar(64, angle => 69 + 4 * Sin(angle * 8)), 220, 106, Fill(0xFF5F92));
        // Dough and then the background colour are painted over the icing's middle, which leaves a
        // hole with a baked rim 7 wide.
        canvas.DrawCircle(220, 108, 26, Fill(Dough));
        canvas.DrawCircle(220, 108, 19, Fill(Blush));
        for (int i = 0; i < 11; i++) canvas.At(220, 107, () => canvas.DrawLine(-4, 44 + i % 2 * 8, 4, 52 - i % 2 * 8, Pen(i % 3 == 0 ? Lemon : White, 6)), i * 33);
        canvas.Write("甜甜圈", 220, 228, 66, White, Cocoa);
    });

    static readonly Carton Box =
        new(new(Pitch * 2 + 0.3f, 1.1f, Pitch * 3 + 0.3f), Patterns.Stripes(White, Strawberry, count: 2), Print, Patterns.Dots(Cream, Blush), spread: 1.1f, tumble: new(0, 0, -360));

    static readonly Template[] Crumbs = [.. Icings.Select(icing => Smashables.Crumbs(Finish.Satin, icing, Dough))];

    /// <summary>
    /// Each collider is 2.4 wide on a pitch of 2.2, so neighbours overlap by 0.2 and leave no gap
    /// between them.
    /// </summary>
    static readonly Template Mush = Smashables.Mush(Flecks, 1.15f), Smash = new(() =>
        Box.LaidOut(HalfDozen(i => Smashables.Soft(Squashing, Looks(i), new BoxCollider(new(2.4f, 0.8f, 2.4f), new(0, 0.4f, 0)), Crumbs[i], Mush, blows: 6))));

    public static readonly Ingredient Ingredient =
        new(IngredientType.Donut, new Photograph("Donut", new(() => Donut(0))) { From = new(0.2f, 1.2f, -1) }, () => Box.Opening(HalfDozen(Donut)), Smash, Flecks);

    static Material[] Looks(int index) => [new(Icings[index], Finish.Wet), new(White, Finish.Satin)];

    static Model Donut(int index) => new(Squashing[0], Looks(index));

    /// <summary>
    /// Whole-number division picks the row and the remainder the place in it: i = 4 gives x = (0.5
    /// − 1) × 2.2 = −1.1, z = 0 and a turn of 200°.
    /// </summary>
    static Node[] HalfDozen(Func<int, Model> donut) =>
        [.. Enumerable.Range(0, Icings.Length).Select(i => donut(i).At((0.5f - i / 3) * Pitch, 0, (i % 3 - 1) * Pitch).Turned(0, i * 50, 0))];

    /// <summary>A point over the dough, by the turn about the hole and the turn from the top of the ring, negative outwards.</summary>
    static Vector3 Skin(float turn, float over, float lift) =>
        Shapes.Around(turn, Ring - (Thickness + lift) * Sin(over * Tau), Thickness + (Thickness + lift) * Cos(over * Tau));

    /// <summary>
    /// Whole numbers of waves make the wavy outer edge meet itself at u = 0 and 1. Both rims sink
    /// 0.02 into the dough, so no gap shows under the icing.
    /// </summary>
    static Vector3 Icing(float u, float v) =>
        Skin(u, float.Lerp(-0.2f - 0.04f * Sin(u * Tau * 6) - 0.015f * Sin(u * Tau * 2), 0.22f, Ease.Smooth(v) * 0.7f + v * 0.3f), v is 0 or 1 ? -0.02f : 0.05f);
}
