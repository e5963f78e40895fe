using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>The shaker over the turning cone. It drops in over the middle of its bounds, and its pieces come out at half size.</summary>
public sealed class IceCreamToppingController : ToppingShaker
{
    protected override Vector3 Entry => boundry.Bounds.Centre;

    protected override float PieceScale => 0.5f;

    protected override void Stink() => IceCreamLevelManager.Instance.cone?.EnableStinkEffects();

    protected override void HandOver()
    {
        Ui.CompleteStage();
        World.Clock.Scale = 1;
        IceCreamLevelManager.Instance.CompleteToppingStage();
    }
}
