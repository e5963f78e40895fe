using System.Globalization;

namespace SweetCounter.Game;

/// <summary>Lists of whole numbers as they are stored: joined by commas, the same under every culture.</summary>
static class Numbers
{
    public static string Join(IEnumerable<int> numbers) => string.Join(',', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>None when any of them cannot be read.</summary>
    public static int[]? Parse(string text)
    {
        string[] pieces = text.Split(',');
        int[] numbers = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
            if (!int.TryParse(pieces[i], CultureInfo.InvariantCulture, out numbers[i])) return null;
        return numbers;
    }
}
