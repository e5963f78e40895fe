/*
 * Builds hair, moustache and beard meshes out of a few parts placed by yaw and pitch, where yaw 0
 * is the face, 180 the back and pitch 90 the crown. Most styles start from Cap, which covers the
 * scalp down to Hairline, and add locks, buns, curls or spikes before Merge makes one mesh of
 * them. Lock turns angles into a path and Strand gives that path its thickness; Fringe, Parting,
 * Curtain and Sideburns are sets of locks. The styles are static and built once, so all wearers
 * share them.
 */
using static SweetCounter.Content.Reshaping;
using static SweetCounter.Content.Skull;

namespace SweetCounter.Content;

/// <summary>Hair, as a close cap under locks that are combed over the skull. It is white here and takes its wearer's colour.</summary>
static class Hairdos
{
    /// <summary>
    /// Static fields are set in the order in which they are written, so these must stay above the
    /// styles that use them.
    /// </summary>
    static readonly Mesh Curl = Shapes.Sphere(9), Knot = Shapes.Sphere(14);

    public static readonly Mesh Buns = Merge(
        [Cap(), .. Fringe(5, 40, 25), .. BothSides(Merge(Lock(45, 65, 72, -32, 0.2f), Bun(0.46f).OnHead(88, 44, 0.38f)))]);

    /// <summary>
    /// The curtain runs from yaw 64 round the back to 296, which is −64 on the other side, in 12
    /// locks about 21 degrees apart. The gap it leaves in front belongs to the fringe.
    /// </summary>
    public static readonly Mesh Bob = Merge([Cap(), .. Fringe(6, 42, 23), .. Curtain(12, 64, -48, 0.36f, volume: 0.17f)]);

    public static readonly Mesh Bowl = Merge([Cap(), .. Fringe(7, 54, 27), .. Curtain(11, 72, 2, 0.34f, volume: 0.1f), Sprout(0, 0.3f), Sprout(60, 0.22f)]);

    /// <summary>
    /// Four beads go down in steps of 0.27 from y = −0.5 to −1.31, the odd ones pushed out by 0.05
    /// for a zigzag. The strand at −1.42 finishes the plait.
    /// </summary>
    public static readonly Mesh Plaits = Merge([Cap(), .. Parting(), .. BothSides(Merge(
        [.. Enumerable.Range(0, 4)
            .Select(i => Curl.Scaled(0.27f - i * 0.02f, 0.24f, 0.25f).Moved(1.08f + i * 0.09f + i % 2 * 0.05f, -0.5f - i * 0.27f, -0.28f + i * 0.04f)),
            Strand(t => new(1.38f + t * 0.16f, -1.42f - t * 0.5f, -0.15f), 0.19f, 1)]))]);

    public static readonly Mesh Flowing =
        Merge([Cap(), .. Parting(), .. Curtain(10, 82, -25, 0.44f, volume: 0.14f, drop: 0.85f), Knot.Scaled(1.1f, 1.05f, 0.55f).Moved(0, -0.6f, -0.5f),
        .. BothSides(Merge([.. Enumerable.Range(0, 4)
            .Select(i => Knot.Scaled(0.33f - i * 0.04f, 0.22f, 0.3f).Turned(0, 0, 22).Moved(1.14f, -0.55f - i * 0.25f, 0.12f))]))]);

    public static readonly Mesh Topknot =
        Merge([Cap(), .. Parting(), Bun(0.52f).OnHead(180, 72, 0.4f), .. BothSides(Curl.Scaled(0.25f).OnHead(78, 8, 0.06f))]);

    /// <summary>
    /// Each puff is assembled around the origin, with curls over a whole ball since the spiral goes
    /// down to −1, and only then moved on to the head.
    /// </summary>
    public static readonly Mesh Puffs = Merge([Cap(), .. BothSides(Merge(Lock(0, 62, 66, 12, 0.24f),
        Merge([Knot.Scaled(0.5f), .. Spiral(20, -1).Select(spot => Curl.Scaled(0.23f).Moved(At(spot.Yaw, spot.Pitch) * 0.41f))]).OnHead(92, 42, 0.45f)))]);

    /// <summary>
    /// The spiral turns by 137.5 degrees from spot to spot, which spreads them without visible
    /// rows. Spots less than 2 degrees above the hairline are dropped, to keep curls off the face.
    /// </summary>
    public static readonly Mesh Curls = Merge(
        [Cap(), .. Spiral(56, -0.45f).Where(spot => spot.Pitch > Hairline(spot.Yaw) + 2)
            .Select(spot => Curl.Scaled(0.31f).OnHead(spot.Yaw, spot.Pitch, 0.09f))]);

    public static readonly Mesh Spikes = Merge(
    [
        Cap(), Lock(-20, 70, -42, 24, 0.24f), Lock(-5, 72, -14, 26, 0.25f), Lock(10, 72, 14, 29, 0.24f), Lock(25, 70, 44, 24, 0.23f), .. Sideburns(),
        .. Spiral(16, 0.45f).Select(spot => Spike(spot.Yaw, spot.Pitch, 0.55f)),
    ]);

    /// <summary>
    /// All the locks spring from around yaw 36 to 62, which makes a parting on that side. The big
    /// ones sweep across the forehead to negative yaws.
    /// </summary>
    public static readonly Mesh Swept = Merge(
    [
        Cap(), Lock(42, 46, -62, 16, 0.27f, 0.14f), Lock(48, 52, -74, 34, 0.34f, 0.24f), Lock(60, 58, -105, 42, 0.36f, 0.2f),
        Lock(36, 48, -18, 25, 0.2f, 0.1f),
        Lock(42, 52, 76, 6, 0.25f, 0.1f), Lock(62, 58, 104, 8, 0.3f, 0.1f), .. Sideburns(),
    ]);

    public static readonly Mesh Tufts = Merge([Cap(), .. Fringe(4, 36, 26), .. Sideburns()]);

    /// <summary>
    /// One row over the middle of the head. Pitch can't pass 90, so the first three spikes climb at
    /// yaw 0 through 42, 62 and 82, and the rest descend at yaw 180 through 78, 58 and 38.
    /// </summary>
    public static readonly Mesh Crest = Merge([Cap().Tinted(0xB8A8A8), .. Sideburns(),
        .. Enumerable.Range(0, 6).Select(i => Spike(i < 3 ? 0 : 180, i < 3 ? 42 + i * 20 : 138 - i * 20, 0.8f - i * 0.05f))]);

    /// <summary>What is left around the ears.</summary>
    public static readonly Mesh Wreath = Merge(
        [.. Enumerable.Range(0, 22).Select(i => Curl.Scaled(0.25f).OnHead(76 + i / 2 * 20.8f, i % 2 * 15 + 10 - 24 * Sin(i / 2 * PI / 10), 0.02f))]);

    /// <summary>
    /// Needs Wreath to be set already, so it has to stay below it. Each strand swings from 62 to
    /// −56 degrees over the crown, 15 degrees apart from the next.
    /// </summary>
    public static readonly Mesh CombOver = Merge([Wreath, .. Enumerable.Range(0, 3).Select(i =>
        Strand(t => At(0, 0).Length() * Maths.Euler(28 - i * 15, 0, 62 - t * 118).Turn(Vector3.UnitY) * (1.04f + 0.04f * Sin(t * PI)), 0.075f, 0.7f))]);

    /// <summary>
    /// The half begins at yaw −1, just past the middle, so that the two halves overlap without a
    /// gap.
    /// </summary>
    public static readonly Mesh Moustache = Merge(BothSides(Strand(t => At(t * 27 - 1, -17 - 5 * Sin(t * PI * 0.85f) + t * t * 2, 0.05f), 0.115f, 0.8f)));

    /// <summary>
    /// Follows the jaw: the middle curl is at pitch −62, and the outermost at yaw ±77.5 have risen
    /// to about −25 and shrunk from 0.29 to 0.18.
    /// </summary>
    public static readonly Mesh Beard = Merge([.. Enumerable.Range(-5, 11).Select(i =>
        Curl.Scaled(0.29f - Abs(i) * 0.022f).OnHead(i * 15.5f, -62 + Pow(Abs(i), 1.7f) * 2.4f, -0.01f))]);

    /// <summary>A tapering lock along any path, lying flat against the head.</summary>
    public static Mesh Strand(Func<float, Vector3> path, float width, float flatness = 0.5f) => Shapes.Sheet(8, 11, (u, v) =>
    {
        // The ends are set to zero outright, as the sine of π can come out just below zero in
        // floating point, and a fractional power of a negative number is NaN.
        float t = Ease.Smooth(v) * 0.6f + v * 0.4f, girth = v is 0 or 1 ? 0 : width * Pow(Sin(Pow(t, 1.1f) * PI), 0.6f);
        // The direction is taken between two points just before and after, held within the path at
        // its ends. With path(t) as up, the flattened side faces away from the middle of the head.
        var frame = Maths.Facing(path(Min(t + 0.02f, 1)) - path(Max(t - 0.02f, 0)), path(t));
        return path(t) + frame.Turn(new(Sin(u * Tau) * girth, Cos(u * Tau) * girth * flatness, 0));
    });

    /// <summary>
    /// The lowest pitch of hair at each yaw: high over the forehead, near level at the ears, down
    /// to −48 at the nape. Abs makes both sides alike.
    /// </summary>
    static float Hairline(float yaw) => new Curve((0, 38), (45, 33), (72, 8), (95, 2), (120, -35), (180, -48)).Evaluate(Abs(yaw));

    static Mesh Cap() => Shapes.Sheet(32, 9, (u, v) =>
    {
        float yaw = u * 360 - 180;
        // The first row is sunk by 0.03, so the rim shows no gap. The power crowds the rows near
        // the hairline: halfway along v, only about 0.31 of the climb is done.
        return At(yaw, float.Lerp(Hairline(yaw), 90, Pow(v, 1.7f)), v == 0 ? -0.03f : Min(0.05f + v * 0.15f, 0.11f));
    }).Tinted(0xF0E8E8);

    /// <summary>
    /// The drop sets in after t = 0.45 and reaches its full amount at the tip, so long hair leaves
    /// the skull and hangs straight down.
    /// </summary>
    static Mesh Lock(float rootYaw, float rootPitch, float tipYaw, float tipPitch, float width, float volume = 0.08f, float drop = 0) => Strand(t =>
    {
        float yaw = float.Lerp(rootYaw, tipYaw, t), fall = drop * Pow(Maths.InverseLerp(0.45f, 1, t), 1.6f);
        return At(yaw, float.Lerp(rootPitch, tipPitch, t), 0.05f + volume * Sin(t * PI * 0.92f) + fall * fall * 0.2f) - Vector3.UnitY * fall;
    }, width);

    /// <summary>
    /// Takes at least two locks, since it divides by locks − 1. With (5, 40, 25) the outer ones run
    /// from yaw ±36 to ±44 and end at pitch 17, the middle one at 25.
    /// </summary>
    static IEnumerable<Mesh> Fringe(int locks, float spread, float pitch) =>
        Enumerable.Range(0, locks).Select(i => i * 2f / (locks - 1) - 1)
            .Select(side => Lock(side * spread * 0.9f, 86, side * spread * 1.1f, pitch - side * side * 8, 0.25f));

    static Mesh[] Parting() => BothSides(Merge(Lock(-2, 50, 72, -2, 0.25f, 0.1f), Lock(0, 66, 92, 4, 0.32f, 0.13f), Lock(20, 86, 122, -5, 0.34f, 0.1f)));

    /// <summary>Locks from the crown all the way round the back.</summary>
    static IEnumerable<Mesh> Curtain(int locks, float fromYaw, float pitch, float width, float volume, float drop = 0) =>
        Enumerable.Range(0, locks).Select(i => float.Lerp(fromYaw, 360 - fromYaw, i / (locks - 1f)))
            .Select(yaw => Lock(yaw, 88, yaw, pitch, width, volume, drop));

    static Mesh[] Sideburns() => BothSides(Lock(66, 48, 73, -14, 0.16f, 0.05f));

    /// <summary>
    /// The profile starts at −0.1, inside the head, and bends sideways with height. The turn by 90
    /// degrees lays its y axis along the facing direction. UnitZ serves as up because a spike on
    /// the crown points along UnitY.
    /// </summary>
    static Mesh Spike(float yaw, float pitch, float length) =>
        Shapes.Lathe(9, (0.33f, -0.1f), (0.27f, length * 0.45f), (0.06f, length), (0, length * 1.03f)).Warped(p => p with { X = p.X + p.Y * p.Y * 0.25f })
            .Posed(Maths.Pose(At(yaw, pitch), Maths.Facing(At(yaw, pitch) + Vector3.UnitY * 0.6f, Vector3.UnitZ) * Maths.Euler(90, 0, 0), Vector3.One));

    static Mesh Sprout(float yaw, float size) =>
        Shapes.Tube(6, 8, t => new(size * (1 - Cos(t * 2.4f)), 1.05f + size * 1.3f * Sin(t * 2.4f), 0), (t, _) => 0.07f * Sqrt(1 - t))
            .Turned(0, yaw * 3, 0);

    /// <summary>
    /// Seven lobes, from the seven humps of the absolute sine, twisted by 0.15 of a turn from end
    /// to end.
    /// </summary>
    static Mesh Bun(float radius) =>
        Shapes.Sheet(28, 10, (u, v) => Shapes.Around(u + v * 0.15f, Sin(v * PI) * (0.94f + 0.08f * Abs(Sin(u * PI * 7))), -Cos(v * PI) * 0.9f) * radius)
        .Turned(90, 0, 0);

    /// <summary>Spots spread evenly from the crown down to a height between 1 and −1.</summary>
    static IEnumerable<(float Yaw, float Pitch)> Spiral(int count, float lowest) =>
        Enumerable.Range(0, count).Select(i => (i * 137.5f % 360 - 180, Asin(float.Lerp(1, lowest, (i + 0.5f) / count)) / Maths.Radian));
}
