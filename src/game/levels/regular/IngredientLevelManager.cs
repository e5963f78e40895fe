namespace SweetCounter.Game;

/// <summary>The sequencer of the regular level.</summary>
public sealed class IngredientLevelManager : Manager<IngredientLevelManager>
{
    public void Init() { }

    public IEnumerator SetPouringStage(int liquidIndex)
    {
        yield break;
    }

    public void StartCuttingStage(CutType cutType) { }

    public void SelectTopping(ToppingProperties topping) { }

    public void PlayStageCompleteSound() { }
}
