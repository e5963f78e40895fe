using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>A machine that lets a drop fall every frame of play while the finger is down. Each drop that lands fills the mold a little more.</summary>
public abstract class DropPourer : Component
{
    const float Full = 0.99f;

    /// <summary>A drop that has landed nowhere by then has missed.</summary>
    const float DropSeconds = 2;

    readonly KeptSound pouringSound = new(SoundType.PopsicleSyrup);
    bool tutorialShown;

    public required Node PourPosition { get; init; }

    /// <summary>Carries a <see cref="PouredDrop"/>, a body and a model.</summary>
    public required Template liquidDropPrefab { get; init; }

    public float liquidPourSpeed { get; init; } = 1;

    public BottleState bottleState { get; private set; }

    public float progress { get; private set; }

    public bool isPouring { get; private set; }

    public bool inputEnabled { get; private set; }

    /// <summary>How the liquid looks; none until one is picked.</summary>
    public abstract LiquidMaterial? Look { get; }

    public IEnumerator SpawnLiquidDrops()
    {
        while (isPouring)
        {
            // With the clock stopped, as under the exit panel, drops would neither fall nor leave, and would pile up at the nozzle.
            if (World.Clock.Delta > 0) LetDropFall();
            yield return null;
        }
    }

    void LetDropFall()
    {
        var drop = World.Pool.Spawn(liquidDropPrefab, Node.Parent, PourPosition.Position);
        drop.Get<PouredDrop>()!.Pourer = this;
        Look?.ApplyTo(drop.Find<Model>()!.Material);
        var body = drop.Get<Body>()!;
        body.Velocity = default;
        body.AddImpulse(-Vector3.UnitY * liquidPourSpeed);
        World.Pool.Return(drop, DropSeconds);
    }

    /// <summary>Shows the mold at the <see cref="progress"/> that a drop has just raised.</summary>
    protected abstract void Fill();

    /// <summary>The mold is full: hands over to the level.</summary>
    protected abstract void HandOver();

    /// <summary>Lets the player pour, and shows how.</summary>
    protected void Invite()
    {
        inputEnabled = true;
        Show(Hint.Hold);
    }

    /// <summary>Counts a drop that has landed in a mold which takes <paramref name="fillTime"/> to fill.</summary>
    protected void Land(float fillTime)
    {
        if (bottleState == BottleState.FINISHED) return;
        progress += DeltaTime / fillTime;
        Fill();
        Buzz(Haptic.Light);
        CheckProgress();
    }

    protected override void OnStart()
    {
        Input.OnTap.Listen(this, OnTap);
        Input.OnStop.Listen(this, OnStop);
    }

    void OnTap()
    {
        if (inputEnabled && Look is not null) TogglePouring(true);
    }

    void OnStop()
    {
        if (inputEnabled && isPouring) TogglePouring(false);
    }

    void TogglePouring(bool pour)
    {
        if (bottleState == BottleState.FINISHED) return;
        StopRoutines();
        if (pour) StartPouring();
        else StopPouring(complete: false);
    }

    void StartPouring()
    {
        isPouring = true;
        Run(SpawnLiquidDrops());
        pouringSound.Play(Node);
        if (!tutorialShown) HideHintsSoon();
        tutorialShown = true;
    }

    void StopPouring(bool complete)
    {
        (isPouring, bottleState) = (false, BottleState.NOTPOURING);
        pouringSound.Pause();
        if (complete) Finish();
    }

    void CheckProgress()
    {
        Bar.UpdateProgress(progress < Full ? progress : 1, false);
        if (progress < Full) return;
        StopRoutines();
        StopPouring(complete: true);
    }

    void Finish()
    {
        (inputEnabled, bottleState) = (false, BottleState.FINISHED);
        HideHints();
        CheerAside();
        HandOver();
    }
}
