/*
 * Squashes a mesh under repeated blows by blending it from its base shape towards target shapes,
 * one after another. The collision callbacks pass each fresh spatula contact to PlaySequence,
 * which adds weight to the current target through Advance and raises update; the next OnFrame then
 * rebuilds the points in UpdateMorph. While hit is set, OnFrame also sheds crumbs at the last
 * contact point. Once the targets are used up and enough crumbs are out, Finish swaps in the mush
 * and turns the collider off, and OnFrame goes on to the last crumbs.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>A soft piece, on a model with a collider. Each blow squashes it further and knocks crumbs off, until only mush is left.</summary>
public sealed class MeshMorphing : Component
{
    const int CrumbsToFinish = 5, CrumbsAfterFinish = 5;
    const float AfterFinishInterval = 0.1f;

    readonly List<Node> Pieces = [];
    /// <summary>
    /// CurrentMorphTarget is one index for every sequence, so all of them are on the same target
    /// number.
    /// </summary>
    int CurrentMorphSequence, CurrentMorphTarget, AfterFinishPiecesCount;
    /// <summary>
    /// Shared by both crumb phases. It keeps its value between blows, so short contacts add up to a
    /// batch.
    /// </summary>
    float timer;
    Vector3 pos;
    bool hit, update;

    public required MorphSequence[] m_MorphSequences { get; init; }

    public bool m_GenerateNormals { get; init; } = true;

    /// <summary>A crumb. With one set, the piece does not finish before it has shed five.</summary>
    public Template? PieceCube { get; set; }

    /// <summary>Seconds of contact for each batch of crumbs.</summary>
    public float PiecesSpawnTime { get; init; } = 2;

    public int pieceSpawnCount { get; init; } = 1;

    /// <summary>Thins the crumbs out once the piece is finished.</summary>
    public bool destroyPieces { get; init; } = true;

    /// <summary>The mush that takes the finished piece's place.</summary>
    public Template? MainSmashedPrefab { get; init; }

    public Node? mainSmashedPrefabPos { get; init; }

    public bool rotateMainSmashedPrefab { get; init; }

    /// <summary>Turns the mush to these angles, whatever else is set.</summary>
    public Vector3? smashedRotation { get; init; }

    /// <summary>Mirrors the mush in x.</summary>
    public bool setScale { get; init; }

    public float smashedPrefabHeight { get; init; } = -1.56f;

    /// <summary>Weight gained for each second of a physics step; a blow counts for two steps.</summary>
    public float UpdateLerpRate { get; init; } = 2;

    public float scaleIncreaseFactor { get; init; } = 0.02f;

    public bool shouldChangeDissolveHeight { get; init; }

    public float startDissolveHeight { get; init; }

    public float smashedDissolveHeight { get; init; }

    /// <summary>
    /// Targets passed plus the current weight, over the number of targets: with two targets, the
    /// second at 0.5 gives (0.5 + 1) / 2 = 0.75.
    /// </summary>
    public float currentProgress { get; private set; }

    public bool finished { get; private set; }

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    Model Model => (Model)Node;

    Vector3[] BasePoints => m_MorphSequences[0].baseMesh.Points;

    public int GetNumberOfMorphTargets() => m_MorphSequences[0].m_MorphTargets.Length;

    public float GetAverageWeight() => m_MorphSequences[0].m_MorphTargets.Average(target => target.Weight);

    protected override void OnStart()
    {
        Model.Mesh = new LiveMesh(m_MorphSequences[0].baseMesh);
        // Differences are taken from the first sequence's base for all sequences, so every target
        // mesh needs that base's point count. Until this has run, DifVertices is empty and a
        // target moves nothing.
        foreach (var target in m_MorphSequences.SelectMany(sequence => sequence.m_MorphTargets)) target.Initialize(BasePoints);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (IsFreshBlow(contact)) PlaySequence(contact);
    }

    protected override void OnCollisionStay(Contact contact)
    {
        if (!IsFreshBlow(contact)) return;
        // Only this callback sets hit, so a blow plays once on entering and once on the first
        // stay; later stays are ignored until the contact ends.
        hit = true;
        Buzz(Haptic.Medium);
        Level.ChangeLiquidColour();
        PlaySequence(contact);
    }

    protected override void OnCollisionExit(Contact contact) => hit = false;

    protected override void OnFrame()
    {
        if (update) UpdateMorph(CurrentMorphSequence);
        if (hit) ShedCrumbs();
        else if (finished) ShedLastCrumbs();
    }

    bool IsFreshBlow(Contact contact) => contact.Tag == Tags.Spatula && !hit && !finished;

    void PlaySequence(Contact contact)
    {
        pos = contact.Point;
        Node.LocalScale += new Vector3(scaleIncreaseFactor, 0, scaleIncreaseFactor);
        Splash(pos, Node.Parent, Model.Material.Colour);
        for (int sequence = 0; sequence < m_MorphSequences.Length; sequence++)
        {
            CurrentMorphSequence = sequence;
            if (!Advance(m_MorphSequences[sequence].m_MorphTargets)) return;
        }
    }

    /// <summary>False when the blow was spent on moving to the next target, or on finishing.</summary>
    bool Advance(MorphTarget[] targets)
    {
        if (CurrentMorphTarget >= targets.Length)
        {
            // With crumbs to shed, a blow here may come too early: it still splashes and widens
            // the piece, but finishing waits until five crumbs are out, which takes further
            // contact.
            if (PieceCube is null || Pieces.Count >= CrumbsToFinish) Finish();
            return false;
        }
        var target = targets[CurrentMorphTarget];
        if (target.Weight > 1)
        {
            CurrentMorphTarget++;
            return false;
        }
        // The check comes before the gain, so a weight may overshoot: 0.98 plus 0.04 is stored as
        // 1.02, and the next blow only moves the index on.
        target.Weight += DeltaTime * UpdateLerpRate;
        (currentProgress, update) = (Maths.Clamp01((target.Weight + CurrentMorphTarget) / targets.Length), true);
        if (shouldChangeDissolveHeight) ChangeDissolveHeight(currentProgress);
        return true;
    }

    void UpdateMorph(int sequence)
    {
        var mesh = Model.OwnMesh();
        var points = mesh.Points;
        // Starting from the base each time keeps the weights absolute; adding to the previous
        // points would count earlier weights again. With weights 1 and 0.5, a point ends at its
        // base plus the whole first difference and half the second.
        BasePoints.CopyTo(points, 0);
        foreach (var target in m_MorphSequences[sequence].m_MorphTargets)
            for (int i = 0; i < target.DifVertices.Length; i++) points[i] += target.Weight * target.DifVertices[i];
        mesh.Changed(m_GenerateNormals);
        update = false;
    }

    void ChangeDissolveHeight(float t) => Model.Materials[^1]["_Height"] = float.Lerp(startDissolveHeight, smashedDissolveHeight, t);

    /// <summary>
    /// Runs inside PlaySequence, where a stay may have set hit, so hit has to be cleared for
    /// OnFrame to reach ShedLastCrumbs.
    /// </summary>
    void Finish()
    {
        if (MainSmashedPrefab is not null)
        {
            SpawnSmashedPrefab(mainSmashedPrefabPos ?? Node);
            Model.Visible = false;
        }
        Node.Get<Collider>()!.Enabled = false;
        (hit, finished) = (false, true);
    }

    void SpawnSmashedPrefab(Node smashedPrefabPos)
    {
        // Fixed angles win over the node's rotation; with neither, Spawn gets null.
        Quaternion? rotation = smashedRotation is { } angles ? Maths.Euler(angles) : rotateMainSmashedPrefab ? smashedPrefabPos.Rotation : null;
        var mush = World.Pool.Spawn(MainSmashedPrefab!, Level.FinalSmashedJellies, smashedPrefabPos.Position with { Y = smashedPrefabHeight }, rotation);
        if (setScale) mush.LocalScale *= new Vector3(-1, 1, 1);
        Level.SetSmashedMaterial(mush);
    }

    void ShedCrumbs()
    {
        if ((timer += DeltaTime) <= PiecesSpawnTime) return;
        timer = 0;
        for (int i = 0; i < pieceSpawnCount && PieceCube is not null; i++) Pieces.Add(World.Pool.Spawn(PieceCube, Level.SmashedJellyPieces, pos));
    }

    void ShedLastCrumbs()
    {
        if (AfterFinishPiecesCount == CrumbsAfterFinish)
        {
            if (destroyPieces) UpdatePiecesPhysics();
        }
        else if (PieceCube is not null && (timer += DeltaTime) > AfterFinishInterval)
        {
            Pieces.Add(World.Pool.Spawn(PieceCube, Level.SmashedJellyPieces, pos, Maths.Euler(0, World.Dice.Range(-360, 360), 0)));
            (timer, AfterFinishPiecesCount) = (0, AfterFinishPiecesCount + 1);
        }
    }

    /// <summary>Alternately lets a crumb stay for good and takes the next one away.</summary>
    void UpdatePiecesPhysics()
    {
        for (int i = 0; i < Pieces.Count / 2; i++)
        {
            Pieces.RemoveAt(i);
            World.Pool.Return(Pieces[i]);
        }
    }
}
