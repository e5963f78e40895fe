namespace SweetCounter.Desktop;

/// <summary>Something is missing or wrong that the player can put right. The message is one line that says how.</summary>
public sealed class CannotStartException(string message) : Exception(message);
