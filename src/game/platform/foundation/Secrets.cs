using System.Text.RegularExpressions;

namespace Zq;

/// <summary>Keeps access tokens, signatures, keys and identity numbers out of the log.</summary>
public static partial class Secrets
{
    const string Name = @"(?:\w*token|sign|signature|\w*secret|(?:app|api)?_?key|card_?id|id_?card)";

    /// <summary>The value of a secret field of JSON, even of JSON that is cut short or quoted inside other JSON.</summary>
    [GeneratedRegex($$"""(?<="{{Name}}\\*"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|\\+"[^"]*"?|[\w.-]+)""", RegexOptions.IgnoreCase)]
    private static partial Regex JsonValue { get; }

    /// <summary>The same in a form or an address. The form field "value" carries a whole signed query.</summary>
    [GeneratedRegex($@"(?<=\b(?:{Name}|value)=)[^&\s]+", RegexOptions.IgnoreCase)]
    private static partial Regex FormValue { get; }

    /// <summary>A region, a date of birth and a serial number.</summary>
    [GeneratedRegex(@"(?<!\d)\d{6}(?:(?:19|20)\d\d[01]\d[0-3]\d{4}[\dXx]|\d\d[01]\d[0-3]\d{4})(?!\d)")]
    private static partial Regex IdentityNumber { get; }

    public static string Mask(string text) => IdentityNumber.Replace(FormValue.Replace(JsonValue.Replace(text, "\"***\""), "***"), "***");
}
