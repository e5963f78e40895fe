namespace SweetCounter.Game;

/// <summary>Morphs under the spreading spatula while the finger is down, and tells the level how far it has got.</summary>
public sealed class SpreadShapesMorpher : Morpher
{
    public required SpatulaBoxCast tool { get; init; }

    public void StartManipulate() => Press(tool.Raycast());

    public void Manipulate(bool isHeld)
    {
        if (isHeld) Drag(tool.Raycast());
    }

    public void EndManipulate() => Release();

    protected override void OnCreate()
    {
        base.OnCreate();
        updatePrecentage = true;
        Stages.Listen(this, StartManipulate, Manipulate, EndManipulate);
    }

    protected override void OnDisable() => Stages.StopListening(this);

    protected override void Report(float mean)
    {
        base.Report(mean);
        if (IngredientLevelManager.Exists) IngredientLevelManager.Instance.UpdateSpreadingProgress(mean);
    }
}
