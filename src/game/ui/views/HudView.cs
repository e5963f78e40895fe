/*
 * Groups the widgets, pictures and texts of the level display without any logic of its own;
 * whoever creates it must supply each one.
 */
namespace SweetCounter.Game;

/// <summary>The heads-up display of a running level.</summary>
public sealed class HudView
{
    public required Widget GameplayScreen { get; init; }

    public required Widget progressBar { get; init; }

    public required Widget DoneButton { get; init; }

    public required Widget PopsicleFlipButton { get; init; }

    public required Joystick joystick { get; init; }

    public required Widget stageProgressParent { get; init; }

    /// <summary>
    /// The array cannot be swapped after creation, though its elements can.
    /// </summary>
    public required Image[] stages { get; init; }

    public required Picture defaultStageSprite { get; init; }

    public required Picture currentStageSprite { get; init; }

    public required Picture completedStageSprite { get; init; }

    public required Node[] Tutorials { get; init; }

    /// <summary>Carries an animator and holds a text.</summary>
    public required Widget greetText { get; init; }

    /// <summary>
    /// Being required ensures that an array is given, not that it holds a greeting.
    /// </summary>
    public required string[] greetings { get; init; }
}
