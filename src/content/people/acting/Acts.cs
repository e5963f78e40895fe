/*
 * Builds the performances as lists of timed beats, each a mood and a pose derived from those in
 * Poses, with the current grip passed in so that the hands stay on the dessert. Taste, Relish and
 * Sicken double as passages, which Delight and Disgust string together. Beats must be added in
 * rising time, because Act.At searches from the end for the last one that has begun. Actor
 * recognises a beat by reference, so an act has to be kept while it plays; a new one each frame
 * would restart the easing.
 */
using static SweetCounter.Content.Mood;
using static SweetCounter.Content.Poses;

namespace SweetCounter.Content;

/// <summary>What customers do at the counter.</summary>
static class Acts
{
    /// <summary>
    /// One beat is enough, as the steps come from Stride and the arm swings in Pose.Alive and not
    /// from the act's own time.
    /// </summary>
    public static Act Walk() => new(1) { { 0, Glad, Walking with { Turn = -12, Head = new(0, -32, 0) } } };

    public static Act Idle()
    {
        var pondering = Clasped with { Right = new(0.3f, 3.55f, 0.92f), Head = new(-9, -16, -7), Lean = new(0, -5, 0) };
        // Time wraps at 15 seconds, so a normalized time of 1.1 gives 16.5, then 1.5, which is
        // still the opening wave. The last beat is held from 12.3 until the wrap.
        return new(15, loops: true)
        {
            { 0, Beaming, Clasped with { Left = new(-1.5f, 4.05f, 0.55f), LeftFist = 0, Wave = 1, Head = new(0, 0, -7), Lean = new(0, 0, -3) }, 0.4f },
            { 1.6f, Glad, Clasped, 0.45f },
            { 3, Calm, Clasped with { Sway = 0.45f }, 0.6f },
            { 6, Curious, pondering, 0.5f },
            { 7.4f, Peckish, pondering with { Head = new(5, 16, 5) }, 0.6f },
            { 9, Calm, Clasped, 0.5f },
            { 11, Eager, Standing.Hands(0.5f, 3.45f, 0.85f, fists: true) with { Hop = 0.35f, Head = new(0, 0, 6) } },
            { 12.3f, Calm, Clasped with { Sway = 0.3f }, 0.5f },
        };
    }

    /// <summary>
    /// Each beat starts from a base pose, so whatever it leaves out drops back to zero. That is how
    /// the trembling, steam and stamping end after the second beat, while the redness goes 0.25, 1,
    /// 0.6, 0.3 and 0.
    /// </summary>
    public static Act Fume() => new(6, loops: true)
    {
        { 0, Sulky, Folded with { Red = 0.25f, Head = new(4, 0, 0) } },
        { 1.2f, Seething, Clenched with { Red = 1, Tremble = 1, Steam = 1, Stamp = 1, Squash = 0.03f } },
        { 2.5f, Ranting, Akimbo with { Left = new(-1.4f, 4, 0.7f), Pound = 1, Red = 0.6f, Nod = 0.5f, Lean = new(5, 0, -4) } },
        { 3.7f, Haughty, Folded with { Red = 0.3f, Head = new(-10, 28, 0) } },
        { 4.7f, Scheming, Clasped with { Head = new(8, 0, -5), Chuckle = 0.4f } },
    };

    /// <summary>Hands out and open, until there is something to close them on.</summary>
    public static Act Reach(Grip wanted, Grip grip)
    {
        var taking = (Clasped with { Lean = new(6, 0, 0), Head = new(-4, 0, 5), Sway = 0.3f })
            .Holding(wanted, wanted == Grip.Cup ? new(0, 2.68f, 1.6f) : new(1.6f, 2.95f, 1.1f));
        // For a cup both palms open, moving from 0.72 to 1.05 either side of the middle. For a
        // stick just the right hand opens, half a unit above where it will close.
        var asking = wanted == Grip.Cup ? taking.Hands(1.05f, 3.35f, 1.45f) : taking with { Right = new(1.5f, 3.45f, 1.15f), RightFist = 0 };
        return new(0.6f)
        {
            { 0, Curious, Clasped with { Squash = 0.04f }, 0.15f },
            { 0.15f, Eager, grip == Grip.Empty ? asking : taking, 0.35f },
        };
    }

    /// <summary>One mouthful, off a spoon or straight from the stick.</summary>
    public static Act Taste(Grip grip)
    {
        // The fist is set after Holding, which opens both hands for a cup. The left hand keeps the
        // cup while the right one works the spoon.
        var spooning = Standing.Holding(Grip.Cup, new(-0.2f, 2.6f, 1.35f)) with { Spoon = 1, RightFist = 1 };
        // With a cup the spoon dips and then rises to the face. With a stick the hand hardly moves
        // and the head turns to it instead, from 22 to 42 degrees.
        var (before, bite) = grip == Grip.Cup
            ? (spooning with { Right = new(0.72f, 3.85f, 1.5f), Dip = 1, Head = new(10, 0, 0) },
                spooning with { Right = new(0.7f, 3.95f, 1.36f), Head = new(-3, 0, 0) })
            : ((Clasped with { Head = new(-3, 22, 0) }).Holding(grip),
                (Clasped with { Head = new(-2, 42, 0), Lean = new(3, 6, -7) }).Holding(grip, new(1.69f, 2.75f, 0.8f)));
        return new(1.05f)
        {
            { 0, Peckish, before, 0.25f },
            { 0.32f, Biting, bite, 0.22f },
            { 0.62f, Munching, (Clasped with { Nod = 0.5f }).Holding(grip), 0.25f },
        };
    }

    public static Act Relish(Grip grip)
    {
        var holding = Clasped.Holding(grip);
        // Gesturing comes last because it cancels Wave and Pound for a cup, whose left hand is
        // busy. The length scales normalized time and is no limit, so the beat at 2.6 is due once
        // that time passes 1.3.
        return new(2)
        {
            { 0, Eager, holding with { Squash = -0.04f, Head = new(-5, 0, 0) }, 0.15f },
            { 0.3f, Smitten, (holding with { Hop = 1, Hearts = 1, Pound = 0.6f, Head = new(-5, 0, 0) })
                .Gesturing(grip, new(-1.5f, 4.2f, 0.4f), fist: true) },
            { 1.35f, Blissful, (holding with { Sway = 1, Hearts = 0.5f }).Gesturing(grip, Clutching.Left), 0.4f },
            { 2.6f, Glad, (holding with { Sway = 0.5f, Hearts = 0.25f, Wave = 0.7f }).Gesturing(grip, new(-1.5f, 4, 0.55f)), 0.5f },
        };
    }

    /// <summary>Two gulps and a heave, in time with the sound. With an empty grip, both hands join in.</summary>
    public static Act Sicken(Grip grip, SoundType sound)
    {
        // Anybody who still holds the dessert turns away from it.
        float aside = grip == Grip.Empty ? 6 : 34;
        // Holding goes last and takes back the hands that the dessert needs: both for a cup, the
        // right for a stick, none when the grip is empty.
        var gulping = (Standing.Hands(0.24f, 3.72f, 1.05f) with { Green = 1, Puff = 1, Tremble = 1 }).Holding(grip);
        // With a dessert, 34 gives a lean of 13.6 degrees and a head turn of 20.4, both to the
        // left, away from the hand on the right. Empty-handed they are just 2.4 and 3.6.
        var heaving = (Standing.Hands(0.45f, 2.4f, 0.78f) with
        {
            Green = 1,
            Lean = new(10, -aside * 0.4f, 4),
            Head = new(-6, -aside * 0.6f, 0),
            Tremble = 1,
            Spew = 1
        })
            .Holding(grip, grip == Grip.Cup ? new(0.6f, 2.6f, 1.25f) : BesideTheFace);
        // The vomit node is switched on at 0.55, together with the beat that raises Spew, because
        // Feelings neither aims the stream nor lays the puddle while that node is inactive. Spew
        // returns to 0 at 1.3, which ends the stream.
        return new(1.5f)
        {
            { 0, customer => customer.PlaySound(sound) },
            { 0, Queasy, gulping with { Green = 0.6f, Puff = 0.7f, Squash = -0.03f }, 0.15f },
            { 0.22f, Queasy, gulping with { Lean = new(-7, 0, 0), Squash = -0.05f }, 0.15f },
            { 0.45f, Retching, heaving with { Spew = 0 }, 0.12f },
            { 0.55f, customer => customer.vomit!.Active = true },
            { 0.55f, Retching, heaving, 0.05f },
            { 1.3f, Retching, heaving with { Spew = 0 }, 0.05f },
            { 1.45f, Woozy, (Slumped with { Green = 1, Sway = 1.3f, Stars = 1, Lean = default, Head = default }).Holding(grip), 0.35f },
        };
    }

    public static Act Delight(Grip grip) => new(3) { { 0, Taste(grip) }, { 1.05f, Relish(grip) } };

    /// <summary>
    /// A passage's own length is ignored, so the shock at 0.95 cuts the munching short. Sicken is
    /// shifted by 1.2, which puts the stream from 1.75 to 2.5. Its Green passes 0.5 and makes Actor
    /// mark the customer as ill; the 0.2 here is too weak for that.
    /// </summary>
    public static Act Disgust(Grip grip) => new(3)
    {
        { 0, Taste(grip) },
        { 0.95f, Stunned, Clasped.Holding(grip) with { Green = 0.2f }, 0.1f },
        { 1.2f, Sicken(grip, SoundType.VomitNormal) },
    };

    public static Act Recover(Grip grip) => new(2)
    {
        { 0, Woozy, Clutching.Holding(grip) with { Green = 0.8f, Shake = 0.6f } },
        { 0.7f, Sorry, (Clasped with { Green = 0.5f, Sway = 0.4f, Head = new(4, 0, 6) }).Holding(grip), 0.8f },
    };

    public static Act Refuse() => new(1.7f)
    {
        { 0, Aghast, Clutching with { Lean = new(-7, 0, 0), Squash = -0.04f }, 0.15f },
        { 0.45f, Sulky, Akimbo with { Left = new(-1.15f, 3.75f, 1), LeftFist = 0, Wave = 1, Shake = 1, Red = 0.3f }, 0.2f },
        { 1.25f, Haughty, Folded with { Head = new(-14, 30, 0), Steam = 0.6f, Red = 0.3f }, 0.25f },
    };

    /// <summary>Whoever leaves empty-handed stalks off; the others look back, as well or as ill as the dessert has left them.</summary>
    public static Act Leave(Grip grip, bool ill)
    {
        // The arm swings are off because they would pull the hands away from the dessert, while
        // Stride keeps the legs going.
        var carrying = (Walking with { RightSwing = 0, LeftSwing = 0, Turn = -20, Twist = -70, Head = new(0, -30, 0) })
            .Holding(grip, grip == Grip.Cup ? Standing.Dessert : new(0.85f, 2.85f, 1.55f));
        // Illness is tested first, so somebody ill leaves sorry even with empty hands. Green stays
        // at the 0.5 on which Recover ends.
        var (mood, pose) = ill ? (Sorry, carrying with { Green = 0.5f, Lean = new(9, 0, 0), Stride = 0.7f })
            : grip == Grip.Empty ? (Haughty, Walking with { Head = new(-14, -30, 0) })
            : (Beaming, (carrying with { Wave = 1, Hearts = 0.3f }).Gesturing(grip, new(-1.5f, 3.9f, -0.25f)));
        return new(1) { { 0, mood, pose } };
    }
}
