namespace SweetCounter.Content;

/// <summary>
/// The player's gloved hands. A hand's origin is the middle of what it grips, with the arm towards −z and the back of the hand towards +y.
/// It is modelled as a right hand, fingers along +z and thumb at −x; the left one is its mirror image.
/// </summary>
public static class Hands
{
    const float FingerRadius = 0.228f, ThumbRadius = 0.26f, ThumbBone = 0.52f, SleeveLength = 14;

    static readonly float[] Bones = [0.47f, 0.37f, 0.26f];

    static readonly Vector3[] Knuckles = [new(-0.53f, 0, 0.46f), new(-0.18f, 0.04f, 0.54f), new(0.18f, 0.03f, 0.52f), new(0.52f, -0.03f, 0.42f)];

    static readonly Mesh[] Phalanges = [.. Bones.Select(length => Shapes.Capsule(default, new(0, 0, length), FingerRadius, sides: 10))];

    static readonly Mesh Palm = Shapes.Box(1.46f, 0.68f, 1.4f, 0.34f)
            .Warped(p => new(p.X * (0.93f + 0.13f * p.Z), p.Y * (1.08f - 0.2f * p.Z) + 0.06f - 0.2f * p.X * p.X, p.Z)).Mapped(p => p.XZ() * 0.6f),
        ThumbRoot = Shapes.Capsule(default, new(0, 0, ThumbBone), 0.33f, ThumbRadius, sides: 10),
        ThumbTip = Shapes.Capsule(default, new(0, 0, 0.42f), ThumbRadius, sides: 10),
        Wrist = Shapes.Capsule(default, new(0, 0, -0.5f), 0.43f, sides: 10),
        Sleeve = Shapes.Lathe(14, (0.4f, 0), (0.56f, 0.15f), (0.64f, 2), (0.7f, SleeveLength), (0, SleeveLength)).Turned(-90, 0, 0).Moved(0, 0, -0.6f);

    /// <summary>One picture for each look, in the order of <see cref="Gloves.All"/>.</summary>
    public static readonly Photograph[] Icons =
    [
        .. Gloves.All.Select(glove => new Photograph(glove.Name, new(() => Posed(glove, HandPose.Wave.Name)))
        { From = new(0, 1, -0.35f), Crop = new(new(-1.35f, -0.2f, -1.75f), new(1.15f, 0.3f, 1.85f)) }),
    ];

    /// <summary>Every look as a pair of hands, left then right, waiting behind the cameras.</summary>
    public static HandController Build()
    {
        var looks = new Node("Hands") { new UpgradeItem { itemType = UpgradeItemType.Hand } }.WithAll(Gloves.All.Select((glove, index) =>
            new Node(glove.Name) { Hand(glove, left: true).At(26, -0.5f, -9), Hand(glove, left: false).At(26, -0.5f, 9) }.Also(pair => pair.Active = index == 0)));
        var controller = new HandController { HandsParent = looks };
        new Node("Hand controller").With(controller, looks);
        return controller;
    }

    /// <summary>A right hand that holds still in one state, for a picture.</summary>
    public static Node Posed(Glove glove, string state) => Hand(glove, left: false).Also(hand => hand.Find<Animator>()!.Pose(state, 0));

    public static Node Hand(Glove glove, bool left)
    {
        Node[][] fingers = [.. Knuckles.Select((knuckle, index) => Finger(glove, knuckle, index == 3 ? 0.88f : 1))];
        var thumbTip = new Model(ThumbTip, glove.Fingers).At(0, 0, ThumbBone).WithAll(glove.Tip(0.46f));
        var thumb = new Model(ThumbRoot, glove.Fingers).At(-0.4f, -0.12f, -0.2f).With(thumbTip);
        var wrist = new Model(Wrist, glove.Fingers).At(0, 0.02f, -0.45f).With(glove.Cuff(), new Model(Sleeve, glove.Sleeve));
        var palm = new Model(Palm, glove.Skin).With(thumb, wrist, glove.Badge()).WithAll(fingers.Select(finger => finger[0]));
        var animator = new Animator([.. HandPose.All.Select(pose => new State(pose.Name, Hold(pose)) { Blend = 0.18f })]);
        animator.Pose(HandPose.All[0].Name, 0);
        return new(left ? "Left hand" : "Right hand") { new Node("Rig") { palm, animator }.Scaled(left ? -1 : 1, 1, 1) };

        Clip Hold(HandPose pose)
        {
            const float Breath = 2.4f;
            var turn = Maths.Euler(pose.Turn);
            Quaternion root = Maths.Facing(pose.Thumb), tip = Maths.Facing(pose.ThumbTip);
            var clip = new Clip(Breath) { Loops = true }.Move(palm, (0, -turn.Turn(pose.Grip))).Turn(palm, _ => pose.Turn)
                .Turn(wrist, Steady(Quaternion.Conjugate(turn) * Maths.Facing(-pose.Arm, turn.Turn(Vector3.UnitY))))
                .Turn(thumb, Steady(root)).Turn(thumbTip, Steady(Quaternion.Conjugate(root) * tip));
            foreach (var (index, joints) in fingers.Index())
            {
                var curl = pose.Curls[index];
                float splay = pose.Lean + (index - 1.5f) * pose.Fan;
                clip.Turn(joints[0], t => new(curl.X + pose.Fidget * index * Sin(t / Breath * Tau + index), splay, 0))
                    .Turn(joints[1], _ => new(curl.Y, 0, 0)).Turn(joints[2], _ => new(curl.Z, 0, 0));
            }
            return clip;
        }
    }

    static Func<float, Vector3> Steady(Quaternion rotation)
    {
        var angles = rotation.ToEuler();
        return _ => angles;
    }

    /// <summary>The three joints of a finger, each hanging from the one before.</summary>
    static Node[] Finger(Glove glove, Vector3 knuckle, float size)
    {
        Node[] joints = [.. Phalanges.Select(bone => new Model(bone, glove.Fingers))];
        joints[0].At(knuckle).Scaled(size).With(joints[1].At(0, 0, Bones[0]).With(joints[2].At(0, 0, Bones[1]).WithAll(glove.Tip(Bones[2]))));
        return joints;
    }
}
