using static SweetCounter.Game.IngredientType;
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

// The ingredient's pieces: swapping the opened ones for ones that can be smashed, measuring the smashing, and gathering the crumbs.
public sealed partial class IngredientLevelManager
{
    const float SecondsPerRemovedPiece = 2, JellyHeight = -1.5f;

    List<Node>[] smashedJelliesGroups = [];
    int smashHits, SmashedJelliesCounter, TotalJellyPrefabs;
    float SmashedJelliestimer;

    /// <summary>What each opened piece is swapped for.</summary>
    public required Template SmashPrefab { get; init; }

    /// <summary>Holds the loose crumbs. Its origin is the middle of the pile.</summary>
    public required Node SmashedJellyPieces { get; init; }

    /// <summary>Holds the mush that finished pieces leave.</summary>
    public required Node FinalSmashedJellies { get; init; }

    /// <summary>The opened pieces, and from pouring on the ones to smash.</summary>
    public List<Node> IngredientPieces { get; private set; } = [];

    /// <summary>Brittle ingredients are done after so many hits, soft ones when every piece has morphed.</summary>
    bool IsBrittle => ingredientType is MNM or Cookie or Doritos or Chocolate;

    /// <summary>One template holds all the soft pieces, each where it lies.</summary>
    bool IsLaidOut => ingredientType is Watermelon or Banana or Donut or Pizza;

    public void ReplaceIngredientPieces()
    {
        IngredientPieces = IngredientPieces.ConvertAll(Replace);
        if (IsLaidOut || ingredientType is HotDog or Cake or Poop) Gravity.MultiplyGravity(2);
        if (IsLaidOut) InitSmashingPieces();
        if (ingredientType != Chocolate) return;
        Gravity.MultiplyGravity(10);
        InitChocolateSmashingPieces();
    }

    public void InitSmashing()
    {
        Input.IsSwiping = false;
        if (ingredientType is HotDog or Cake) IngredientPieces.ForEach(piece => piece.Find<Body>()?.Frozen = Freeze.All);
        SpatulaManager.Node.Get<SpatulaSmashing>()!.Enabled = true;
        SpatulaManager.ChangeState(SpatulaState.SPATULA_SMASH);
    }

    /// <summary>Thins out what lay on the plate when smashing began, one piece for every two seconds of work.</summary>
    public void UpdateSmashedJellies()
    {
        if (SmashedJelliesCounter == TotalJellyPrefabs || ingredientType == MNM || (SmashedJelliestimer += DeltaTime) < SecondsPerRemovedPiece) return;
        SmashedJellyPieces.Children.FirstOrDefault()?.Children.ElementAtOrDefault(SmashedJelliesCounter)?.Destroy();
        SmashedJelliestimer = 0;
        SmashedJelliesCounter++;
    }

    public void CheckSmashingFinished()
    {
        if (IsBrittle) return;
        UpdateSmashingProgress();
        if (IngredientPieces.TrueForAll(static piece => piece.Find<MeshMorphing>()!.finished)) CompleteSmashingStage();
    }

    public void UpdateSmashingProgress() =>
        Bar.UpdateProgress(IngredientPieces.Sum(static piece => piece.Find<MeshMorphing>()!.currentProgress) / IngredientPieces.Count);

    public void UpdateSmashingPiecesProgress(int maxHits)
    {
        if (currentLevelState != LevelStates.SMASHING) return;
        float target = maxHits * ingredientType switch
        {
            MNM or Doritos => OpeningStage.Get<Opening>()!.PiecesToSpawn / 1.5f,
            Cookie => IngredientPieces.Count,
            Chocolate => IngredientPieces.Count * 0.8f,
            _ => 1,
        };
        Bar.UpdateProgress(++smashHits / target);
        if (smashHits < (int)target) return;
        DisableSmash();
        CompleteSmashingStage();
    }

    public void DisableSmash() => IngredientPieces.ForEach(piece => piece.Get<ChocolateSmash>()?.finished = true);

    /// <summary>Sorts the crumbs by quadrant, in the order in which the spatula sweeps them.</summary>
    public void SortSmashedJellyPieces()
    {
        World.Physics.IgnoreLayers(Layers.SmashedPiece, Layers.SmashedPiece);
        smashedJelliesGroups = [[], [], [], []];
        foreach (var piece in SmashedJellyPieces)
        {
            piece.Get<Collider>()?.Enabled = false;
            piece.Get<Body>()?.IsKinematic = true;
            smashedJelliesGroups[piece.Position switch { { X: >= 0, Z: <= 0 } => 0, { Z: <= 0 } => 1, { X: <= 0 } => 2, _ => 3 }].Add(piece);
        }
    }

    public IEnumerator MoveSmashedJellyPieces()
    {
        foreach (var (index, group) in smashedJelliesGroups.Index())
        {
            float seconds = index == 0 ? 0.75f : 0.5f;
            foreach (var piece in group)
                if (piece.IsLive) piece.Get<SmashedJellyPiece>()?.MoveToPile(seconds);
            yield return Wait.Seconds(seconds);
        }
        SmashedJellyPieces.Active = false;
    }

    Node Replace(Node opened)
    {
        Vector3? position = IsLaidOut ? null : ingredientType == Jelly ? opened.Position with { Y = JellyHeight } : opened.Position;
        Quaternion? rotation = IsLaidOut || ingredientType is Jelly or Scoop ? null
            : ingredientType == Chocolate ? Maths.Euler(opened.Euler + new Vector3(180, 0, 0)) : opened.Rotation;
        var piece = World.Pool.Spawn(SmashPrefab, Root, position, rotation);
        if (ingredientType is MNM or Doritos) piece.SetParent(SmashedJellyPieces);
        if (ingredientType == MNM) piece[1].FindAll<Model>(hiddenToo: true).ForEach(shard => shard.Material.Colour = opened.Find<Model>()!.Material.Colour);
        if (ingredientType == Scoop)
        {
            var look = opened.Find<Model>()!.Material;
            new LiquidMaterial(look.Colour, look.Texture).ApplyTo(piece.Find<Model>()!.Material);
            piece.LocalScale = opened.LocalScale;
        }
        // Hidden at once, or it would shove its replacement aside before the frame ends.
        opened.Active = false;
        opened.Destroy();
        return piece;
    }

    void InitSmashingPieces() => IngredientPieces = IngredientPieces[0].FindAll<MeshMorphing>(hiddenToo: true).ConvertAll(part => part.Node);

    void InitChocolateSmashingPieces() =>
        IngredientPieces = [.. IngredientPieces.SelectMany(bar => bar.FindAll<ChocolateSmash>(hiddenToo: true)).Select(part => part.Node)];
}
