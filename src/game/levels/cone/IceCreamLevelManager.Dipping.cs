using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

// The dipping stage: the cone is lowered into a bowl of coating by a drag, mouth first, or point first after a flip.
public sealed partial class IceCreamLevelManager
{
    readonly KeptSound dipInSound = new(SoundType.DipIn), dipOutSound = new(SoundType.DipOut);

    public required Node dippingBowl { get; init; }

    /// <summary>The coating in the bowl.</summary>
    public required Model dippingLiquid { get; init; }

    /// <summary>Splashes of the bowl.</summary>
    public required Particles dippingParticles { get; init; }

    /// <summary>How far the cone goes down for every unit that the finger travels.</summary>
    public float dipSensitivity { get; init; } = 1;

    public IceCreamDipProperties? dipProperties { get; private set; }

    public Vector3 dipStartPos { get; private set; }

    public bool canDip { get; private set; }

    public bool dipStarted { get; private set; }

    /// <summary>In the dip pose, mouth down; otherwise in the fill pose, point down.</summary>
    public bool isDown { get; private set; }

    public bool isDipping { get; private set; }

    public bool isHeld { get; private set; }

    public void StartDippingStage()
    {
        StartStep("cone_dip");
        Bar.Reset();
        currentLevelState = IceCreamLevelStates.DIPPING;
        // The drag is read in the plane that faces this camera, whatever the level before left behind.
        Input.isRotated = false;
        cone!.SetDipTexture(coneProperties!);
        Ui.SetIceCreamDipPanel();
    }

    public void SetDip(IceCreamDipProperties dip)
    {
        dipProperties = dip;
        var colour = dip.dipMaterial.colour;
        dippingLiquid.Material.Colour = colour;
        foreach (var splash in dippingParticles.Node.FindAll<Particles>()) splash.StartColour = (colour, colour.Lighter(0.2f));
        cone!.SetDipColour(dip);
        SlideIn(dippingBowl).Then(() =>
        {
            RotateCone(cone.dipPosition, cone.dipRotation, showTutorial: true);
            isDown = true;
        });
    }

    public void RotateCone(Vector3 pos, Vector3 rot, bool showTutorial)
    {
        canDip = false;
        Pose(pos, rot, 0.5f).Then(() =>
        {
            if (showTutorial)
            {
                Show(Hint.SwipeDown);
                Ui.PopsicleFlipButton.Active = true;
            }
            (canDip, dipStartPos) = (true, pos);
        });
    }

    /// <summary>Lowers the cone as far as the finger has gone down, never above its pose nor below the coat's end.</summary>
    public void DipCone()
    {
        var node = cone!.Node;
        float lower = cone.GetLowerHeight(isDown), y = Maths.Clamp(dipStartPos.Y + (Input.startPos.Y - Input.endPos.Y) * dipSensitivity, lower, dipStartPos.Y);
        node.Position = dipStartPos with { Y = y };
        if (!dipStarted)
        {
            dipStarted = true;
            HideHintsSoon();
            Ui.DoneButton.Active = true;
        }
        if (y > cone.GetStartHeight(isDown)) return;
        if (!isDipping)
        {
            isDipping = true;
            dipInSound.Play(Root);
            dippingParticles.Play();
        }
        cone.SetDip(isDown);
    }

    public void FlipCone()
    {
        if (currentLevelState != IceCreamLevelStates.DIPPING || !canDip) return;
        if (isDown) RotateCone(cone!.fillPosition, cone.fillRotation, showTutorial: false);
        else RotateCone(cone!.dipPosition, cone.dipRotation, showTutorial: false);
        cone.StopDipEffects();
        dippingParticles.Stop(clear: true);
        isDown = !isDown;
    }

    public void FinishDipCone()
    {
        CompleteStep("cone_dip");
        canDip = false;
        dipInSound.Release();
        dipOutSound.Release();
        PlayStageCompleteSound();
        HideHints();
        Ui.PopsicleFlipButton.Active = Ui.DoneButton.Active = false;
        Ui.CompleteStage();
        cone!.StopDipEffects();
        dippingParticles.Stop(clear: true);
        SlideOut(dippingBowl);
        Pose(cone.fillPosition, cone.fillRotation, 0.5f).Then(StartFillingStage);
    }

    void OnTap()
    {
        if (currentLevelState == IceCreamLevelStates.DIPPING && canDip) dipStartPos = cone!.Node.Position;
    }

    void OnHold(bool held) => isHeld = held;

    void OnStop()
    {
        if (currentLevelState != IceCreamLevelStates.DIPPING || !canDip) return;
        canDip = false;
        if (isDipping)
        {
            isDipping = false;
            cone!.PlayDipEffects(isDown);
            dippingParticles.Play();
            dipInSound.Pause();
            dipOutSound.Play(Root);
        }
        cone!.Node.MoveTo(dipStartPos, 0.25f).Then(() =>
        {
            canDip = true;
            dipOutSound.Pause();
        });
    }
}
