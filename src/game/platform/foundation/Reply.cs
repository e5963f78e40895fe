using System.Globalization;

namespace Zq;

/// <summary>Reading the native side's replies, and answering those who wait for them.</summary>
public static class Reply
{
    /// <summary>At most <paramref name="fields"/> fields, so that a '#' inside the last survives. Match the result against the shape you need.</summary>
    public static string[] Split(string? text, int fields) => text?.Split('#', fields) ?? [];

    public static int? Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Empties a slot before its callback runs, so that a callback may ask again.</summary>
    public static C? Take<C>(ref C? slot) where C : Delegate => Interlocked.Exchange(ref slot, null);
}
