/*
 * Each ball goes through Invite, OnFrame and CollectScoop, and then ReturnScooper starts the next
 * round or FinishScooping ends the stage. canScoop is up only from Invite until the ball is full,
 * so a drag during a flight moves nothing. The scooper travels towards smaller z, from
 * scooperStartPos to distance below it, and the share of that way it has covered sets both the
 * ball's size and its part of the bar.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>Each drag through the tub grows a ball, which flies into the cup. After the last one the cup tips them all onto the plate.</summary>
public sealed class ScoopController : Opening
{
    const float DropHeight = 20;

    readonly KeptSound scoopingSound = new(SoundType.Spreading);
    Node?[] scoops = [];
    LiquidMaterial scoopMaterial;
    Vector3 startPos, scooperStartPos;
    /// <summary>
    /// The length of a full stroke along z, and the furrow's speed value as it was before the first
    /// ball.
    /// </summary>
    float distance, vertexSpeed;
    int scoopIndex;
    bool isHeld, canScoop;

    /// <summary>The tub, which brings the scooper and takes it away again.</summary>
    public required Node box { get; init; }

    /// <summary>Carries a <see cref="VertexPullPlane"/> and its <see cref="VertexPullInput"/>.</summary>
    public required Model cream { get; init; }

    public required Node cup { get; init; }

    public required Template scoopPrefab { get; init; }

    public required Node scooper { get; init; }

    /// <summary>Holds a ball while it grows.</summary>
    public required Node scoopPosition { get; init; }

    /// <summary>Each child is the seat of one ball.</summary>
    public required Node scoopsCupPositions { get; init; }

    public required Node scoopsParent { get; init; }

    public required Node scooperEndPos { get; init; }

    public required Node cupPourPos { get; init; }

    /// <summary>The height added to a ball along its flight.</summary>
    public required Curve scoopToCupCurve { get; init; }

    public required float inputMultiplier { get; init; }

    public required float minScale { get; init; }

    public required float maxScale { get; init; }

    public required float scoopToCupTime { get; init; }

    public required Vector3 scooperDefaultAngle { get; init; }

    public required Vector3 scooperCollectAngle { get; init; }

    public required Vector3 cupPourAngle { get; init; }

    /// <summary>
    /// At least 1, and no more than the children of scoopsCupPositions, as each ball takes the seat
    /// with its own index.
    /// </summary>
    public required int maxScoops { get; init; }

    VertexPullPlane Furrow => cream.Get<VertexPullPlane>()!;

    /// <summary>
    /// The material comes first, because ScoopCream puts it on each ball it spawns.
    /// </summary>
    public void StartStage(ScoopProperties properties)
    {
        SetScoopMaterial(properties);
        Run(StartStage());
    }

    public override IEnumerator StartStage()
    {
        scoops = new Node?[maxScoops];
        Listen(this, OnTap, OnHold, OnStop);
        Input.IsSwiping = Input.isRotated = false;
        float rest = box.Position.Y;
        // Lifted by DropHeight and then lowered to the height it had, so the tub's place in the
        // scene is where it lands.
        box.Position += Vector3.UnitY * DropHeight;
        box.Active = cup.Active = true;
        vertexSpeed = Furrow.speed_VertexAnimation_Inverse;
        yield return box.MoveYTo(rest, 0.5f);
        // Read only after the tub has landed, since the scooper comes with it and its position
        // would otherwise be taken in mid-air.
        scooperStartPos = scooper.Position;
        distance = scooperStartPos.Z - scooperEndPos.Position.Z;
        Invite();
    }

    public void SetScoopMaterial(ScoopProperties properties) => (scoopMaterial = properties.scoopMaterial).ApplyTo(cream.Material);

    public void ToggleScoopingSound(bool enable)
    {
        if (enable)
        {
            scoopingSound.Play(Node);
            Buzz(Haptic.Light);
        }
        else scoopingSound.Pause();
    }

    protected override void OnDisable() => StopListening(this);

    protected override void OnFrame()
    {
        if (!canScoop || !isHeld) return;
        cream.Get<VertexPullInput>()!.HandleInputPoint(scooper.Position);
        // However fast the drag, the scooper stays in the tub.
        float z = MathF.Max((Input.startPos.Y - Input.endPos.Y) * inputMultiplier + startPos.Z, scooperStartPos.Z - distance);
        // Only a forward move counts. Dragging back leaves scooper and ball as they are and pauses
        // the sound.
        bool advances = z < scooper.Position.Z;
        if (advances) scooper.Position = startPos with { Z = z };
        ToggleScoopingSound(advances);
        // This is the same expression as the lower limit of z above, so a clamped z meets it
        // exactly.
        if (advances) ScoopCream(full: z <= scooperStartPos.Z - distance);
    }

    void OnTap()
    {
        // A new drag goes on from where the last one left the scooper, so a ball can be filled in
        // several strokes.
        if (canScoop) startPos = scooper.Position;
    }

    void OnHold(bool held) => isHeld = held;

    void OnStop()
    {
        if (canScoop) ToggleScoopingSound(false);
    }

    void Invite()
    {
        // The finger may be down already, in which case no tap comes to set startPos, so both ends
        // of the drag are reset here.
        Input.ResetMousePos();
        (canScoop, startPos) = (true, scooper.Position);
        Show(Hint.SwipeDown);
    }

    void ScoopCream(bool full)
    {
        // Spawned in the first frame that advances, and found again in its slot in the later ones.
        var ball = scoops[scoopIndex] ??= World.Pool.Spawn(scoopPrefab, scoopPosition).Also(fresh => scoopMaterial.ApplyTo(fresh.Find<Model>()!.Material));
        float travelled = full ? 1 : (scooperStartPos.Z - scooper.Position.Z) / distance;
        // With three scoops, half-way through the second gives (0.5 + 1) / 3, so the bar stands at
        // half.
        Bar.UpdateProgress((travelled + scoopIndex) / maxScoops);
        ball.LocalScale = new(Maths.Lerp(minScale, maxScale, travelled));
        if (!full) return;
        canScoop = false;
        ToggleScoopingSound(false);
        Run(CollectScoop(ball));
    }

    IEnumerator CollectScoop(Node ball)
    {
        HideHints();
        scooper.TurnLocalTo(scooperCollectAngle, 0.3f);
        // Half the time of the turn, so the ball takes off while the scooper is still tilting.
        yield return Wait.Seconds(0.15f);
        var (from, seat) = (ball.Position, scoopsCupPositions[scoopIndex]);
        ball.SetParent(seat);
        // The seat's position is read anew at each step, while the start stays fixed. The ball
        // ends above the seat by the curve's value at 1, which has to be 0 for it to sit there.
        yield return Over(scoopToCupTime, t => ball.Position = Vector3.Lerp(from, seat.Position, t) + Vector3.UnitY * scoopToCupCurve.Evaluate(t));
        // The index moves on only after the seat was picked. With three scoops, 1 and 2 send the
        // scooper back and 3 finishes.
        yield return ++scoopIndex < maxScoops ? ReturnScooper() : FinishScooping();
    }

    IEnumerator ReturnScooper()
    {
        scooper.TurnLocalTo(scooperDefaultAngle, 0.5f);
        yield return scooper.MoveTo(scooperStartPos, 0.5f);
        // The more the cream lags behind the scooper, the deeper the furrow that stays.
        Furrow.speed_VertexAnimation_Inverse += vertexSpeed;
        Invite();
    }

    IEnumerator FinishScooping()
    {
        yield return SlideAway(box);
        yield return cup.MoveTo(cupPourPos.Position, 0.5f);
        yield return cup.TurnTo(cupPourAngle, 0.25f);
        // No slot is null here, as each ball had to be full before the index could pass it.
        foreach (var ball in scoops) LetGo(ball!.Get<Body>()!, scoopsParent);
        yield return Wait.Seconds(1);
        // Not waited for: the cup slides out during the half second by which CompleteOpen delays
        // the pouring.
        SlideAway(cup);
        CompleteOpen();

        static Tween SlideAway(Node node) => node.MoveZTo(Offstage, 0.5f).Then(() => node.Active = false);
    }

    void CompleteOpen()
    {
        scoopingSound.Release();
        HideHints();
        Buzz(Haptic.Heavy);
        Celebrate();
        HandOver(delay: 0.5f);
    }
}
