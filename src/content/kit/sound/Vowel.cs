namespace SweetCounter.Content;

/// <summary>The two lowest resonances of a small mouth, in hertz.</summary>
public readonly record struct Vowel(float Jaw, float Tongue)
{
    public static readonly Vowel Ee = new(420, 2700), Eh = new(680, 2100), Ah = new(900, 1400), Uh = new(620, 1300), Oo = new(380, 900);
}
