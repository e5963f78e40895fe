/*
 * Turns the clip's events into stage changes: StartPile sets both pile morphers to PILING and
 * starts moving the crumbs, StartSpread passes the rig on to spreading, and EndPile tells the
 * level to do the same.
 */
namespace SweetCounter.Game;

/// <summary>Receives the events of the rig's piling clip.</summary>
public sealed class PileAnim : Component
{
    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    public void StartPile()
    {
        Level.JellyPile.Get<PileShapesMorpher>()!.SetPileState(PileState.PILING);
        Level.liquidOnGround.Get<PileShapesMorpher>()!.SetPileState(PileState.PILING);
        Run(Level.MoveSmashedJellyPieces());
    }

    public void StartSpread() => Level.SpatulaManager.ChangeToSpreadState();

    public void EndPile() => Level.SetSpreadingState();

    public void PlayHaptics() => Stages.Buzz(Haptic.Medium);
}
