using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>The first stage of a regular level, in which the ingredient arrives closed and ends up in pieces on the plate.</summary>
public abstract class Opening : Component
{
    /// <summary>How many small pieces it pours, for the ingredients whose smashing is measured by that.</summary>
    public virtual int PiecesToSpawn => 0;

    protected static IngredientLevelManager Level => IngredientLevelManager.Instance;

    /// <summary>Run by the sequencer.</summary>
    public abstract IEnumerator StartStage();

    /// <summary>Plays an animator's entry clip. From then on its clips leave its own node where it is.</summary>
    protected static IEnumerator Enter(Animator anim)
    {
        anim.Enabled = true;
        yield return anim.ToEnd();
        anim.RootMotion = true;
    }

    /// <summary>Asks for a new swipe; a finger that is down already starts afresh from where it is.</summary>
    protected static void AwaitSwipe(Hint hint)
    {
        Input.IsSwiping = true;
        Input.Reset();
        Show(hint);
    }

    /// <summary>Lets a piece go with a push downwards, and counts it as opened.</summary>
    protected static void LetGo(Body piece, Node parent)
    {
        piece.Node.SetParent(parent);
        piece.IsKinematic = false;
        piece.AddImpulse(new(0, -5, 0));
        Level.IngredientPieces.Add(piece.Node);
    }

    /// <summary>The player's part is done.</summary>
    protected static void Celebrate()
    {
        EndSwiping();
        Bar.Reset();
        Cheer();
    }

    /// <summary>Ends the stage. The opened pieces must be in the sequencer's list by the time pouring starts.</summary>
    protected void HandOver(float delay = 0)
    {
        Level.CompleteStep("regular_ingredient");
        if (delay > 0) After(delay, Level.StartPouringStage);
        else Level.StartPouringStage();
    }
}
