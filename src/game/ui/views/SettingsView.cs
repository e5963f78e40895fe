/*
 * Carries the parts of the settings menu, with an on and an off picture for the sound image and
 * for the haptics image, and leaves choosing between them to its users. Its members are required,
 * so an initialiser that omits one does not compile.
 */
namespace SweetCounter.Game;

/// <summary>The settings menu.</summary>
public sealed class SettingsView
{
    public required Widget SettingsMenu { get; init; }

    public required Image soundImage { get; init; }

    public required Image hapticsImage { get; init; }

    public required Text soundText { get; init; }

    public required Text hapticsText { get; init; }

    public required Picture soundOnSprite { get; init; }

    public required Picture soundOffSprite { get; init; }

    public required Picture hapticsOnSprite { get; init; }

    public required Picture hapticsOffSprite { get; init; }

    /// <summary>The line with the feedback address.</summary>
    public required Text vivoEmai { get; init; }

    public required Widget privacyPolicy { get; init; }

    public required Widget termsOfUse { get; init; }

    public required Widget moreGame { get; init; }

    public required Widget marketingBtn { get; init; }
}
