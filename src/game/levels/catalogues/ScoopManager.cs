namespace SweetCounter.Game;

/// <summary>The flavours of the scoop level. None is ever locked, though some ask for a video at every pick.</summary>
public sealed class ScoopManager() : Catalogue<ScoopManager, ScoopProperties>("Scoop_")
{
    public required ScoopProperties[] scoopProperties { get; init; }

    public override IReadOnlyList<ScoopProperties> Items => scoopProperties;

    protected override bool SurvivesSceneLoads => false;

    public override bool CheckItemUnlocked(int id) => true;

    public void SetScoop(int index) => Select(index);

    protected override void OnPick(int id, ScoopProperties item) => IngredientLevelManager.Instance.StartScoopingStage(item);
}
