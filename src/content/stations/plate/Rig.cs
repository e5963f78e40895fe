namespace SweetCounter.Content;

/// <summary>The two spatulas, with the clips that hammer, pile and demonstrate.</summary>
public sealed class Rig
{
    /// <summary>The rules hold a spatula's node at this pitch; the tool inside it is turned so that it then slopes like a hand-held one.</summary>
    const float Pitch = -75, Slope = 24, TowardsFarSide = -90;

    const float Low = Plate.Surface + 0.1f, Raised = Plate.Surface + 1.6f, Beat = 1 / 3f, LaneEnd = Mass.HalfSheet + 0.5f;

    readonly Spatula left = new(side: -1), right = new(side: 1);
    readonly Node root = new Node("Rig").At(Stages.Offstage, 0);
    readonly PileAnim pile = new();

    public Rig()
    {
        Manager = new()
        {
            SpatulaPosition = default, RightSpatulaPosition = new(3.2f, Raised, -1), RightSpatulaRotation = Heading(TowardsFarSide),
            mScrappingStages = Lanes(first: 0), mScrappingStages2 = Lanes(first: 3),
            curve = new((0, 0), (0.5f, 2.2f), (1, 0)), pieceToCupTime = 0.42f, spatulaScrapingLowerHeight = 0.35f,
        };
        var anim = Clips();
        root.With(new Node("Spatulas") { left.Node, right.Node }, Manager, anim, pile, new SpatulaSmashing { inputMultiplier = 2.05f, Enabled = false },
            new Relax(anim, [left.Wrist, right.Wrist]));
    }

    public SpatulaManager Manager { get; }

    /// <summary>The probe of the spatula that piles and spreads.</summary>
    public SpatulaBoxCast Probe => right.Probe;

    /// <summary>The middle of one of the sheet's six strips.</summary>
    public static float Strip(int index) => index + 0.5f - Mass.HalfSheet;

    public static Quaternion Heading(float degrees) => Maths.Euler(Pitch, degrees, 0);

    /// <summary>The lanes' markers stay out of the tree, so that they do not move with the rig.</summary>
    static ScrappingStages[] Lanes(int first) =>
        [.. Enumerable.Range(first, 3).Select(strip => new ScrappingStages(new Node().At(Strip(strip), Low + 0.3f, -LaneEnd - 0.2f), new Node().At(Strip(strip), Low, LaneEnd)))];

    Animator Clips()
    {
        State[] nudges = [.. new[] { "Scrap", "Scrap_2", "Scrap_3" }.Select(name => new State(name, Demonstrate([left, right], t => new(0, 0, 0.45f * Pow(Sin(t * PI), 2)))))];
        return new([
            new("Enter", new Clip(0.7f).Move(root, (0, 14, 0, 0), (0.55f, -0.2f, 0, 0), (0.7f, 0.1f, 0, 0))) { Next = "Hammer" },
            new("Hammer", Hammer()) { SpeedParameter = "Speed", Blend = 0.08f },
            new("Smash", Hammer(low: Raised - 0.4f, beat: Beat * 2)) { Blend = 0.2f },
            new("Spatula_Pile", Pile()),
            new("Spread", Demonstrate([right], t => new(Sin(t * Tau) * 0.9f, 0, (1 - Cos(t * Tau)) * -0.5f))),
            .. nudges])
        { Enabled = false, Transitions = [new("Hammer") { From = "Smash", When = anim => anim["Speed"] > 0 }] };
    }

    /// <summary>The blades fall in turn. Each stays down long enough to be felt at a low frame rate, and lifts clear of the tallest piece.</summary>
    Clip Hammer(float low = Low, float beat = Beat)
    {
        var clip = new Clip(beat) { Loops = true };
        foreach (var (spatula, phase) in new[] { (left, 0.25f), (right, 0.75f) })
        {
            float Lift(float t) => Maths.SmoothStep(-0.9f, 0.8f, Sin((t / beat + phase) * Tau));
            var rest = spatula.Node.LocalPosition;
            clip.Move(spatula.Node, t => rest with { Y = float.Lerp(low, Raised + 0.25f, Lift(t)) }).Turn(spatula.Wrist, t => new(8 - 16 * Lift(t), 0, 0));
        }
        return clip;
    }

    /// <summary>Four sweeps to the middle, each from the quarter whose crumbs are moving just then.</summary>
    Clip Pile()
    {
        const float End = 2.5f;
        (float Start, float X, float Z)[] quarters = [(0, 1, -1), (0.75f, -1, -1), (1.25f, -1, 1), (1.75f, 1, 1)];
        var clip = new Clip(End).Show(left.Node, until: 0).Event(0, pile.StartPile).Event(End, pile.EndPile).Event(End, pile.StartSpread)
            .Move(right.Node, [(0, Manager.RightSpatulaPosition), .. quarters.SelectMany(q => new (float, Vector3)[]
            {
                (q.Start + 0.1f, new(q.X * 2.3f, Low + 0.1f, q.Z * 2.3f)), (q.Start + (q.Start == 0 ? 0.55f : 0.33f), new(q.X, Low + 0.35f, q.Z)),
                (q.Start + (q.Start == 0 ? 0.68f : 0.46f), new(q.X * 0.6f, Raised, q.Z * 1.2f)),
            }), (End, new(0.2f, Raised, 0.2f))])
            .Turn(right.Node, [(0, Pitch, TowardsFarSide, 0), .. quarters.Select(q => (q.Start + 0.2f, Pitch, TowardsFarSide - 4 - q.Z * 16, 0f)), (End, Pitch, TowardsFarSide - 6, 0)]);
        foreach (var quarter in quarters) clip.Event(quarter.Start + 0.3f, pile.PlayHaptics);
        return clip;
    }

    /// <summary>Sways the tools inside their nodes, which the rules go on placing. The sway is in the level frame of a spatula.</summary>
    static Clip Demonstrate(Spatula[] spatulas, Func<float, Vector3> sway) => spatulas.Aggregate(new Clip(1.3f) { Loops = true },
        (clip, spatula) => clip.Move(spatula.Wrist, t => sway(t / clip.Length)));

    sealed class Spatula
    {
        public Spatula(int side)
        {
            var grip = new Node("Grip").At(SpatulaLooks.Grip);
            var edge = new BoxCollider(new(0.6f, 0.9f, 1.6f), new(0, 0.3f, -0.7f)) { IsTrigger = true, Enabled = false };
            Probe = new() { layerMask = LayerMask.Of(Layers.Mass) };
            Wrist = new("Wrist") { new Node("Tool") { SpatulaLooks.Build(), grip }.Turned(Slope, 0, 0) };
            var level = new Node("Level")
            {
                Wrist, new Node("Edge") { edge }.Tagged(Tags.Spatula).OnLayer(Layers.Edge),
                // Wider than the blade, so that a spatula resting by the edge of the sheet still spreads it.
                new Node("Probe") { Probe, new BoxCollider(2.2f, 0.1f, 2.2f) { Enabled = false } }.At(0, 3, -0.4f).Hidden(),
            }.Turned(-Pitch, 0, 0);
            // The blade's box is given in the pitched frame, where −y points ahead along the plate and z points up.
            Node = new Node(side < 0 ? "Left" : "Right")
            {
                level, new Body { IsKinematic = true }, new BoxCollider(new(1.7f, 1.8f, 0.3f), new(0, 0.75f, 0.15f)) { Enabled = false },
                new SpatulaSpread
                {
                    SmashHandPoint = grip, HoldHandPoint = grip, childCollider = edge, lowerHeight = 1.15f, lowerSpeed = 0.14f, turnSpeed = 0.04f,
                    spreadingInputMultiplier = 1.85f, scrapeMoveSpeed = 4.6f, playSounds = side < 0, inputEnabled = side > 0, Enabled = false,
                },
            }.At(-0.3f, Raised + 0.25f, side * 0.92f).Turned(Heading(TowardsFarSide - side * 9)).Tagged(Tags.Spatula).OnLayer(Layers.Tool);
        }

        public Node Node { get; }

        /// <summary>What clips may sway without disturbing the rules.</summary>
        public Node Wrist { get; }

        public SpatulaBoxCast Probe { get; }
    }

    /// <summary>
    /// Eases the wrists back from wherever a clip left them when the rules switched it off.
    /// A spatula that leaves over the far side swings its arm aside, or the end of the sleeve would cross the picture.
    /// </summary>
    sealed class Relax(Animator anim, Node[] wrists) : Component
    {
        protected override void OnLateFrame()
        {
            if (anim.Enabled) return;
            float t = Min(DeltaTime * 14, 1);
            foreach (var wrist in wrists)
            {
                var swing = Maths.Euler(0, 95 * Maths.SmoothStep(-Plate.Reach, -Plate.Reach * 2, wrist.Position.X), 0);
                (wrist.LocalPosition, wrist.LocalRotation) = (wrist.LocalPosition * (1 - t), Quaternion.Lerp(wrist.LocalRotation, swing, t));
            }
        }
    }
}
