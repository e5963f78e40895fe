namespace SweetCounter.Game;

/// <summary>The first stage of a regular level, in which the ingredient arrives closed and ends up in pieces on the plate.</summary>
public abstract class Opening : Component
{
    /// <summary>How many small pieces it pours, for the ingredients whose smashing is measured by that.</summary>
    public virtual int PiecesToSpawn => 0;

    protected static IngredientLevelManager Level => IngredientLevelManager.Instance;

    /// <summary>Run by the sequencer.</summary>
    public abstract IEnumerator StartStage();

    /// <summary>Ends the stage. The opened pieces must be in the sequencer's list by the time pouring starts.</summary>
    protected void HandOver(float delay = 0)
    {
        Level.CompleteStep("regular_ingredient");
        if (delay > 0) After(delay, Level.StartPouringStage);
        else Level.StartPouringStage();
    }
}
