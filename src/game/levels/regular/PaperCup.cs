namespace SweetCounter.Game;

/// <summary>The cup that a regular level's dessert is served in.</summary>
public sealed class PaperCup : Component;
