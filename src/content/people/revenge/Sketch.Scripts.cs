/*
 * Scripts the three revenge sketches as timed acts, each entry giving a start time, a mood and a
 * pose, or a start time and a shorter act to play from there. Grudge is a function because its
 * poses depend on the grip it is given, while Offence, Triumph and Defeat are fixed and built once
 * with the static fields. Poses are varied using with, which copies them, so the shared ones such
 * as Clasped stay as they are. Aside, Laughter and Dismay hold the beats that the sketches have in
 * common.
 */
using static SweetCounter.Content.Mood;
using static SweetCounter.Content.Poses;

namespace SweetCounter.Content;

sealed partial record Sketch
{
    /// <summary>One blows kisses to somebody new, while the one who was left looks on.</summary>
    public static readonly Sketch Sweethearts = new(
        Grudge: grip => new(Offer)
        {
            { 0, Crushed, Clasped.Holding(grip) with { Turn = 20, Head = new(0, 15, 0), Tears = 0.5f, Heartbreak = 1 } },
            { 0.9f, Seething, Clenched.Holding(grip) with { Turn = 20, Red = 1, Steam = 1, Tremble = 1, Heartbreak = 1 } },
            { 1.6f, Aside(grip) },
        },
        Offence: new(Offer)
        {
            { 0, Smitten, Clasped with { Turn = -30, Left = new(-1.3f, 4.1f, 0.8f), LeftFist = 0, Wave = 1, Hearts = 1, Sway = 0.6f } },
            { 1.4f, Haughty, Folded with { Turn = -15, Head = new(-12, -15, 0) } },
        },
        Triumph: new(2) { { 0, Laughter(1.4f) }, { 2.1f, Cheeky, Akimbo with { Head = new(0, 0, 8), Sway = 0.5f } } },
        Defeat: Dismay(Wailing, Standing.Hands(0.85f, 3.85f, 0.85f, fists: true) with { Head = new(-12, 0, 0), Tears = 1, Chuckle = 0.6f, Heartbreak = 1 }));

    /// <summary>The boss is in the middle of a dressing-down.</summary>
    public static readonly Sketch Office = new(
        Grudge: grip => new(Offer)
        {
            { 0, Sorry, Clasped.Holding(grip) with { Turn = 20, Lean = new(-4, 0, 7), Squash = 0.05f, Nod = 1 } },
            { 1.5f, Aside(grip) },
        },
        Offence: new(Offer)
        {
            { 0, Ranting, Akimbo with { Turn = 35, Lean = new(9, 0, 0), Left = new(-1.3f, 4.1f, 0.8f), Pound = 1.3f, Red = 1, Steam = 1, Stamp = 1 } },
            { 1.5f, Haughty, Folded with { Turn = -10, Head = new(-12, -15, 0), Red = 0.3f } },
        },
        Triumph: new(2) { { 0, Laughter(1.3f) }, { 1.9f, Cheering, ArmsUp with { Hop = 1.5f, Wave = 1 } } },
        Defeat: Dismay(Crushed, Slumped with { Tears = 0.4f, Shake = 0.25f }));

    /// <summary>The bully demands the day's tribute.</summary>
    public static readonly Sketch Schoolyard = new(
        Grudge: grip => new(Offer)
        {
            { 0, Queasy, Clasped.Holding(grip) with { Turn = 15, Lean = new(-5, 0, 9), Squash = 0.08f, Tremble = 1.6f } },
            { 1.5f, Aside(grip) },
        },
        Offence: new(Offer)
        {
            { 0, Seething, Clasped with { Turn = 35, Lean = new(8, 0, 0), Right = new(0, 2.8f, 1.15f), RightFist = 0, Left = new(-0.1f, 3.3f, 1.15f),
                Pound = 1 } },
            { 0.9f, Gloating, Akimbo with { Turn = 30, Right = new(0.9f, 3.1f, 1.35f), RightFist = 0, Chuckle = 1, Lean = new(-5, 0, 0) } },
        },
        Triumph: new(2) { { 0, Laughter(1.2f) }, { 1.8f, Cheering, Standing.Hands(1.5f, 3.95f, 0.2f, fists: true) with { Hop = 1.2f, Stars = 1 } } },
        Defeat: Dismay(Wailing, Standing.Hands(1.2f, 2.3f, 0.3f, fists: true) with { Head = new(-10, 0, 0), Stamp = 1, Tears = 1 }));

    /// <summary>Lets the audience in on the plan.</summary>
    static Act Aside(Grip grip) => new(0.7f) { { 0, Scheming, Clasped.Holding(grip) with { Head = new(7, 0, 7), Chuckle = 0.7f } } };

    /// <summary>
    /// Opens every Triumph at time 0: an eager beat, then laughter from 0.7 until the sketch's own
    /// next entry takes over. In Office that entry comes at 1.9, which leaves 1.2 for laughing, so
    /// an entry at 0.7 or earlier would leave no room for it. Heartiness only sets Chuckle, from
    /// 1.2 in the schoolyard to 1.4 for the sweethearts; the timing is the same for all three.
    /// </summary>
    static Act Laughter(float heartiness) => new(2)
    {
        { 0, Eager, Clutching with { Turn = 25, Hop = 0.4f } },
        { 0.7f, Laughing, Standing with { Turn = 15, Right = new(1.55f, 3.5f, 0.85f), Left = new(-0.3f, 2.5f, 0.78f), Lean = new(-9, 0, 4),
            Head = new(-10, 0, 0), Chuckle = heartiness } },
    };

    /// <summary>The shock of seeing it enjoyed, and what is left afterwards.</summary>
    static Act Dismay(Mood mood, Pose pose) => new(2)
    {
        { 0, Aghast, Clutching with { Turn = 15, Lean = new(-7, 0, 5), Squash = -0.04f }, 0.15f },
        { 0.9f, mood, pose, 0.45f },
    };
}
