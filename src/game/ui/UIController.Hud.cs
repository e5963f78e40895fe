/*
 * Shows stage progress, hints and the goal banner over a level, and passes button presses on as
 * signals, so this class needs no reference to the level. SetStageProgress must come first, as it
 * sets the counters that CompleteStage then moves along the dots. GoalEnter allows one exit, which
 * PlayGoalAnim or a direct call to GoalExit uses up.
 */
namespace SweetCounter.Game;

// What shows over a running level: stage dots, hints, the greeting, the goal banner, and the Done and Flip buttons.
public sealed partial class UIController
{
    int currentStage, stageCount;
    bool goalExited;

    public required HudView Hud { get; init; }

    public required GoalView Goal { get; init; }

    public float tutorialDisableTime { get; init; } = 2;

    public Widget GameplayScreen => Hud.GameplayScreen;

    public Widget progressBar => Hud.progressBar;

    public Widget DoneButton => Hud.DoneButton;

    public Widget PopsicleFlipButton => Hud.PopsicleFlipButton;

    public Joystick joystick => Hud.joystick;

    /// <summary>The running level listens to this to end its topping or dipping stage.</summary>
    public Signal DonePressed { get; } = new();

    /// <summary>The running level listens to this to turn its dessert over.</summary>
    public Signal FlipPressed { get; } = new();

    /// <summary>Raised with each greeting; the regular and the popsicle level answer with their stage-completion sound.</summary>
    public Signal Greeted { get; } = new();

    public void FinishTopping() => DonePressed.Raise();

    public void FlipPopsicle() => FlipPressed.Raise();

    public void SetStageProgress(int count)
    {
        (currentStage, stageCount) = (0, count);
        // Resets the dots and hides those past the count: with 5 dots and a count of 3, dots 3 and
        // 4 disappear.
        for (int i = 0; i < Hud.stages.Length; i++) (Hud.stages[i].Picture, Hud.stages[i].Active) = (Hud.defaultStageSprite, i < count);
        Hud.stages[0].Picture = Hud.currentStageSprite;
        Hud.stageProgressParent.Active = true;
    }

    public void CompleteStage()
    {
        Hud.stages[currentStage].Picture = Hud.completedStageSprite;
        // Tests the index before it moves on, so the ad follows the first and the third stage.
        if (currentStage is 0 or 2) Ads.OpenPlaqueAd("game_fail");
        // The last stage has no successor, so the index stays put: with 3 stages it stops at 2.
        if (currentStage < stageCount - 1) Hud.stages[++currentStage].Picture = Hud.currentStageSprite;
    }

    public void DisableGameplayScreen() => Hide(Hud.stageProgressParent, progressBar);

    public void ShowTutorial(int index) => Hud.Tutorials[index].Active = true;

    public void DisableTutorial(bool delay)
    {
        if (delay) After(tutorialDisableTime, () => Hide(Hud.Tutorials));
        else Hide(Hud.Tutorials);
    }

    public void ShowGreetText()
    {
        var animator = Hud.greetText.Get<Animator>()!;
        Hud.greetText.Find<Text>()!.Value = World.Dice.Pick(Hud.greetings);
        Hud.greetText.Active = true;
        Replay(animator);
        After(1, () => Hud.greetText.Active = animator.Enabled = false);
        Greeted.Raise();
    }

    public void SetStageGoalImage(Picture? picture)
    {
        Hide(Goal.Tick.Node);
        Goal.levelGoalImage.Picture = picture;
    }

    /// <summary>
    /// The sprites start at the enum value 1, which maps to index 0; a value of 0 would fall
    /// outside the array.
    /// </summary>
    public Picture? GetLiquidGoalImage(LiquidType type) => Goal.liquidGoalSprites[(int)type - 1];

    public IEnumerator GoalEnter()
    {
        goalExited = false;
        Goal.goalAnim.Node.Active = true;
        Replay(Goal.goalAnim);
        yield return Wait.Seconds(0.1f);
        yield return MoveGoalBanner("Goal_In");
    }

    /// <summary>The banner leaves once for each time it entered.</summary>
    public IEnumerator GoalExit(float delay, bool isRight)
    {
        if (goalExited) yield break;
        // Set before the wait, so a second call during the delay ends at once instead of moving
        // the banner twice.
        goalExited = true;
        yield return Wait.Seconds(delay);
        yield return MoveGoalBanner(isRight ? "Goal_Out_Right" : "Goal_Out");
    }

    public IEnumerator PlayGoalAnim(bool isRight)
    {
        // Runs beside this routine instead of being awaited, so the tick can play for its 1 second
        // before the banner leaves at 1.25 seconds.
        Run(GoalExit(1.25f, isRight));
        if (!isRight) yield break;
        Goal.Tick.Node.Active = Goal.Tick.Enabled = true;
        yield return Wait.Seconds(1);
        Goal.Tick.Enabled = false;
    }

    IEnumerator MoveGoalBanner(string state)
    {
        Goal.goalAnim.Enabled = true;
        Goal.goalAnim.Play(state);
        yield return Wait.Seconds(0.4f);
        // The animator runs only during a move; a clip longer than the 0.4 seconds above would be
        // cut short here.
        Goal.goalAnim.Enabled = false;
    }
}
