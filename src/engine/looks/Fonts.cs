/*
 * Asks the system for a bold typeface with '甜' once, on first use; a null result is kept and Bold
 * falls back.
 */
using SkiaSharp;

namespace SweetCounter.Engine;

/// <summary>The system's font for Simplified Chinese.</summary>
public static class Fonts
{
    static readonly Lazy<SKTypeface?> Found = new(() => SKFontManager.Default.MatchCharacter("Noto Sans CJK SC", SKFontStyle.Bold, ["zh-Hans"], '甜'));

    public static bool HasChinese => Found.Value is not null;

    public static SKTypeface Bold => Found.Value ?? SKTypeface.Default;
}
