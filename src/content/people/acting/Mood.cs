/*
 * Names the facial expressions that acts give to their beats, each a pair of eyes and a mouth with
 * brow angles and mouth movement. The moods are immutable and shared by everybody, and Actor
 * passes the current one to Figure.Strike unmixed, whereas poses are blended.
 */
namespace SweetCounter.Content;

/// <summary>An expression. Brows are lifted and slanted in degrees, a positive slant being a scowl; chatter is how much the mouth works.</summary>
sealed record Mood(Eyes Eyes, Mouth Mouth, float BrowLift = 0, float BrowSlant = 0, float Chatter = 0)
{
    /// <summary>
    /// Numbers left out are zero, so Stunned has raised but level brows and a still mouth. Slants
    /// run from -24 for misery to 28 for rage.
    /// </summary>
    public static readonly Mood
        Calm = new(Eyes.Open, Mouth.Smile, 0, -5), Glad = new(Eyes.Open, Mouth.Grin, 2, -6), Beaming = new(Eyes.Joyful, Mouth.Grin, 1, -8),
        Curious = new(Eyes.Open, Mouth.Oh, 3, -8), Peckish = new(Eyes.Open, Mouth.Lick, 1, -8), Eager = new(Eyes.Starry, Mouth.Grin, 3, -8),
        Cheeky = new(Eyes.Wink, Mouth.Lick, 1), Biting = new(Eyes.Shut, Mouth.Gape, 3, -8), Munching = new(Eyes.Shut, Mouth.Munch, 0, -6, 0.6f),
        Smitten = new(Eyes.Hearts, Mouth.Laugh, 4, -10), Blissful = new(Eyes.Joyful, Mouth.Lick, 1, -10),
        Laughing = new(Eyes.Squeezed, Mouth.Laugh, 2, -12, 0.35f),
        Cheering = new(Eyes.Joyful, Mouth.Laugh, 3, -6), Stunned = new(Eyes.Shocked, Mouth.Flat, 4), Aghast = new(Eyes.Shocked, Mouth.Gape, 4, -16),
        Queasy = new(Eyes.Shocked, Mouth.Wobbly, 3, -22), Retching = new(Eyes.Squeezed, Mouth.Gape, 0, -20, 0.15f),
        Woozy = new(Eyes.Dizzy, Mouth.Bleh, 3, -18),
        Sorry = new(Eyes.Teary, Mouth.Wobbly, 2, -22), Crushed = new(Eyes.Teary, Mouth.Frown, 1, -24),
        Wailing = new(Eyes.Squeezed, Mouth.Shout, 1, -24, 0.2f),
        Sulky = new(Eyes.Cross, Mouth.Frown, -3, 22), Seething = new(Eyes.Cross, Mouth.Gritted, -4, 28),
        Ranting = new(Eyes.Cross, Mouth.Shout, -3, 28, 0.55f),
        Haughty = new(Eyes.Shut, Mouth.Frown, 1, 12), Scheming = new(Eyes.Sly, Mouth.Smirk, -3, 18), Gloating = new(Eyes.Cross, Mouth.Laugh, -3, 22, 0.25f),
        Doubtful = new(Eyes.Sly, Mouth.Flat, -2, 6);

    /// <summary>
    /// Eyes not listed here, such as shut, winking or heart-shaped ones, do not blink; a new kind
    /// has to be added if it should.
    /// </summary>
    public bool Blinks => Eyes is Eyes.Open or Eyes.Cross or Eyes.Sly or Eyes.Teary;
}
