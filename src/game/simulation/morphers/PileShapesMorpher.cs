/*
 * Casts each tool once per interval while the state is PILING. A hit goes to the base morpher as a
 * touch, and a miss restarts its after-flow.
 */
namespace SweetCounter.Game;

public enum PileState { PILING, NOTPILING }

/// <summary>Morphs under the spatulas by itself while the mass is being piled.</summary>
public sealed class PileShapesMorpher : Morpher
{
    float timer;

    public required SpatulaBoxCast[] tools { get; init; }

    public PileState state { get; private set; } = PileState.NOTPILING;

    public float UpdateInterval { get; init; } = 0.085f;

    public void SetPileState(PileState to) => state = to;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Touch writes LastHits by tool index, so there must be a slot for each.
        LastHits = new Vector3[tools.Length];
    }

    protected override void OnFrame()
    {
        // Time adds up only while piling. At 60 frames a second the sixth frame, at 0.1 s, is the
        // first past 0.085.
        if (state != PileState.PILING || (timer += DeltaTime) <= UpdateInterval) return;
        timer = 0;
        UpdateManipulate();
    }

    void UpdateManipulate()
    {
        for (int tool = 0; tool < tools.Length; tool++)
        {
            if (tools[tool].Raycast() is { } hit) Touch(hit.Point, tool);
            else RestartFlow();
        }
    }
}
