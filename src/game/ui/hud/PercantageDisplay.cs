using System.Globalization;

namespace SweetCounter.Game;

/// <summary>Writes a fraction into its text as a whole number of percent.</summary>
public sealed class PercantageDisplay : Component
{
    public void UpdateValue(float value) => ((Text)Node).Value = (value * 100).ToString("0", CultureInfo.InvariantCulture);
}
