/*
 * Shapes six jellies, their tub and a foil lid that one number peels, and choreographs how the tub
 * arrives, tips and leaves. JellyPeeling receives the lid's animator, the point to pinch and the
 * Falling template, whose copies tumble out onto the plate. Those copies and the ones made from
 * Smash are alike when built, so InTurn gives each its colour by counting its siblings. The order
 * of Colours therefore links the jellies in the tub, the fallen ones and their crumbs.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Six fluted jellies in a tub with a foil lid.</summary>
public static class Jellies
{
    /// <summary>
    /// Tipped is in degrees. It is both the angle the box tips to and the angle a falling jelly
    /// starts from, so a jelly leaves in the pose it had in the box.
    /// </summary>
    const float Height = 1.15f, HalfLength = 3, HalfWidth = 2.05f, Depth = 1.35f, Tipped = -82;

    static readonly Colour[] Colours = [Cherry, 0x4FCB55, Mango, 0xA873F0, 0xFFD12E, 0xFF6FA0];

    /// <summary>
    /// The table is a profile by ring, from the middle of the top, out to the foot at ring 7, then
    /// in under the base. Its ring numbers depend on the 9 passed to Disc and on the 9 in the
    /// switch, so the three must change together. Rounding absorbs any float error in reach.
    /// </summary>
    static readonly Mesh Shape = Mass.Disc(32, 9, (turn, reach) =>
    {
        var (radius, height) = (int)Round(reach * 9) switch
        {
            0 => (0, 0.94f),
            1 => (0.2f, 0.95f),
            2 => (0.38f, 1),
            3 => (0.53f, 0.97f),
            4 => (0.63f, 0.84f),
            5 => (0.69f, 0.55f),
            6 => (0.78f, 0.25f),
            7 => (0.84f, 0.08f),
            8 => (0.78f, 0),
            _ => (0f, 0f),
        };
        // Eight whole waves make the flutes and join up at the seam. At ring 7 the radius swings
        // between about 0.78 and 0.90.
        return Shapes.Around(turn, radius * (1 + 0.075f * Cos(turn * Tau * 8)), height * Height);
    }).Mapped(p => p.XZ() / 5);

    static readonly Mesh[] Squashing = Smashables.Squashing(Shape);

    /// <summary>
    /// The lid's underside is the same surface with u reversed, which turns its face the other way.
    /// Both sheets have 44 steps along the length, where the lid curls, and 6 across, where it
    /// stays straight.
    /// </summary>
    static readonly Mesh Tub = Shapes.Wall(Outlines.RoundedRect(HalfLength * 2, HalfWidth * 2, 0.55f), Depth, 0.16f),
        Lip = Shapes.Wall(Outlines.RoundedRect(HalfLength * 2 + 0.1f, HalfWidth * 2 + 0.1f, 0.6f), 0.2f, 0.36f),
        Bottom = Shapes.Slab(Outlines.RoundedRect(HalfLength * 2 + 0.14f, HalfWidth * 2 + 0.14f, 0.6f), 0.2f, 0.08f),
        LidTop = Shapes.Sheet(6, 44, (u, v) => Lid(u, v, 0)), LidUnderside = Shapes.Sheet(6, 44, (u, v) => Lid(1 - u, v, 0));

    static readonly Painting Bands = Patterns.Stripes(Lemon, Cream, count: 2), Spots = Patterns.Dots(Lemon, Cream), Flecks = Smashables.Flecks(Colours);

    static readonly Painting Print = new("Jelly lid", 320, 480, canvas =>
    {
        canvas.Clear(Strawberry);
        for (int ray = 0; ray < 10; ray++) canvas.At(160, 215, () => canvas.Trace("M0 0L-55-340H55Z", Fill(White.Faded(0.2f))), ray * 36);
        canvas.Pill(14, 14, 292, 452, 30, Pen(Cream, 8));
        canvas.DrawCircle(160, 215, 116, Fill(Cream));
        canvas.DrawOval(160, 276, 92, 20, Fill(Sky));
        canvas.Trace("M84 268L106 168Q114 138 138 150Q160 132 182 150Q206 138 214 168L236 268Q160 298 84 268Z", Blend(140, 280, 0xFF7080, Cherry));
        canvas.Trace("M120 178L112 214", Pen(White.Faded(0.7f), 10));
        canvas.Trace("M140 218v8M180 218v8M148 244Q160 256 172 244", Pen(Ink, 8));
        canvas.Write("果冻", 160, 392, 84, White, Cherry.Darker(0.3f));
        canvas.Trace("M140 46L160 66L180 46", Pen(White, 12));
    });

    static readonly Template[] Crumbs = [.. Colours.Select(colour => Smashables.Crumb(colour, Finish.Jelly))];

    // A jelly feels blows a little beyond its edge, so that careless chopping gets them all.
    static readonly Template Mush = Smashables.Mush(Flecks), Falling = new(Fall), Smash = new(() =>
        Smashables.Soft(Squashing, new(Cherry, Finish.Jelly), new BoxCollider(new(2.7f, 0.9f, 2.3f), new(0, 0.45f, 0)), Crumbs[0], Mush).With(new InTurn()));

    public static readonly Ingredient Ingredient = new(IngredientType.Jelly, new Photograph("Jelly", new(() => new Node
    {
        Jelly(0).At(0, 0, -0.7f).Scaled(1.15f), Jelly(1).At(-0.85f, 0.2f, 0.8f), Jelly(2).At(0.85f, 0.2f, 0.8f),
    })), Opening, Smash, Flecks);

    /// <summary>
    /// InTurn repeats this 0.93, so that a jelly looks equally clear before and after it falls.
    /// </summary>
    static Model Jelly(int index) => new(Shape, Colours[index].Faded(0.93f), Finish.Jelly);

    /// <summary>The lid, peeled from its far edge (v = 1) towards the player by a share of its length.</summary>
    static Vector3 Lid(float u, float v, float peeled)
    {
        const float Curl = 0.4f, Steepest = 2.45f, Overhang = 0.2f;
        // x runs from 3.2 at v = 0 to −3.2 at v = 1. Within 0.7 of either end, corner grows and
        // the next line narrows the lid into rounded corners; the floor of 0.06 there keeps the
        // root from going negative.
        float length = HalfLength + Overhang, x = length * (1 - 2 * v), corner = Max(Abs(x) - (length - 0.7f), 0);
        float z = (2 * u - 1) * (HalfWidth + Overhang - 0.7f + Sqrt(Max(0.49f - corner * corner, 0.06f)));
        // The fold moves from x = −2.75 to 3.2. Film beyond it first winds round a circle of
        // radius 0.4, up to 2.45 radians, and the rest runs straight. With peeled = 0 the far edge
        // is 0.45 loose, which makes a tab already raised by 1.125 radians; with peeled = 1 it is
        // 6.4 loose, of which 0.98 is wound and 5.42 straight.
        float fold = float.Lerp(-length + 0.45f, length, peeled), loose = Max(fold - x, 0), angle = Min(loose / Curl, Steepest), straight = loose - angle * Curl;
        return new(Max(x, fold) - Curl * Sin(angle) - straight * Cos(angle), Depth + 0.1f + Curl * (1 - Cos(angle)) + straight * Sin(angle), z);
    }

    static Node Opening()
    {
        Model top = new(LidTop, White, Finish.Satin, Print), underside = new(LidUnderside, Silver, Finish.Chrome);
        var pinch = new Node("Peel point").At(Lid(0.62f, 1, 0));
        // Both faces and the pinch point move on the same number, so they stay together. The u of
        // each bend must match the one its sheet was built with, or the face would turn inside
        // out.
        var peel = new Dial(peeled =>
        {
            top.Bend((u, v) => Lid(u, v, peeled));
            underside.Bend((u, v) => Lid(1 - u, v, peeled));
            pinch.LocalPosition = Lid(0.62f, 1, peeled);
        });
        var lid = new Node("Lid") { top, underside, pinch };
        // The stage ends six tenths of the way through this clip, by when the lid has been whisked off the screen.
        var peeling = new Clip(5).Drive(peel, t => Min(t / 2.5f, 1)).Move(lid, (2.5f, 0, 0, 0), (3.05f, 11, 3, 5)).Event(0.6f, Peel.PlayHaptics).Event(1.8f, Peel.PlayHaptics);
        // A looping hint: the lid lifts by a fifth, settles back by 1.2 seconds and rests until
        // 1.5.
        var showing = new Clip(1.5f) { Loops = true }.Drive(peel, (0, 0), (0.7f, 0.2f), (1.2f, 0));
        lid.Add(new Animator(Clips.Still(), new("JellyBox_Wrapper_Start", showing), new("JellyBox_Wrapper", peeling) { SpeedParameter = "Speed", Blend = 0.15f }) { Enabled = false });

        // The box turns about its middle, so its parts hang half its depth below its origin.
        var box = new Node("Box")
        {
            new Node("Tub")
            {
                // The lid belongs to the tub and so moves and tips with it.
                new Model(Tub, new Material(White, Finish.Satin, Bands) { Tiling = new(10, 1) }), new Model(Lip, White, Finish.Satin).At(0, Depth - 0.14f),
                new Model(Bottom, new Material(White, Finish.Satin, Spots) { Tiling = new(1.5f, 1) }).At(0, 0.05f), lid,
            }.WithAll(Enumerable.Range(0, Colours.Length).Select(i =>
                new Node("Jelly") { Jelly(i).At(0, -Height / 2), new Body { IsKinematic = true } }.At((1 - i / 2) * 1.86f, 0.15f + Height / 2, (i % 2 - 0.5f) * 1.9f))).At(0, -Depth / 2),
        }.At(0, 0, -Stages.Offstage);
        // Rest allows for the box's origin being at its middle. Clip 2 ends at Back and Aloft and
        // clip 3 starts there, so sharing the constants prevents a jump.
        const float Rest = Plate.Surface + Depth / 2 + 0.06f, Aloft = 1.7f, Back = -2.9f;
        // In clip 2 the tipping is over by 0.45 seconds, and from 0.5 the box shakes by 3° five
        // times a second. The sine is zero at 0.5 and again at 2, so the shake starts and ends
        // without a jerk.
        return new Node("Opening")
        {
            box,
            new Animator(
                new("1", new Clip(0.8f).Move(box, (0, 0, 3, -14), (0.45f, 0, Rest + 0.9f, 0.3f), (0.6f, 0, Rest, 0)).Turn(box, (0, -14, 0, 0), (0.45f, 5, 0, 0), (0.6f, 0, 0, 0))
                    .Scale(box, (0.55f, 1, 1, 1), (0.65f, 1.04f, 0.88f, 1.04f), (0.8f, 1, 1, 1))),
                new("2", new Clip(2).Move(box, t => Vector3.Lerp(new(0, Rest, 0), new(Back, Aloft, 0), Maths.SmoothStep(0, 0.4f, t)))
                    .Turn(box, t => new(0, 0, Tipped * Maths.SmoothStep(0.05f, 0.45f, t) + (t > 0.5f ? 3 * Sin((t - 0.5f) * Tau / 0.2f) : 0)))),
                new("3", new Clip(0.45f).Move(box, (0, Back, Aloft, 0), (0.1f, Back, Aloft, -0.5f), (0.45f, Back, Aloft + 2, 16))))
            { Enabled = false },
            new JellyPeeling { PeelAnim = lid.Get<Animator>()!, JellyPeelPoint = pinch, JellyPrefab = Falling, JellyTopDamping = 0.22f },
        };
    }

    /// <summary>It leaves the tipped box on its side, and somersaults onto its foot. Like crumbs, the six pass through each other on the way.</summary>
    static Node Fall()
    {
        // Hung half its height down, the jelly turns about its middle. The tumbler turns rather
        // than the body, whose rotation is frozen, and going from −82° to −360° brings it upright.
        var jelly = Jelly(0).At(0, -Height / 2);
        var tumbler = new Node("Tumbler") { jelly };
        return new Node("Jelly")
        {
            tumbler, new Body { Frozen = Freeze.Rotation, Bounce = 0.2f, Friction = 2.5f }, new BoxCollider(1.5f, Height + 0.12f, 1.5f), new PieceFall(), new InTurn(),
            new Wobble { Target = jelly, Strength = 0.35f }, new Animator(new State("Tumble", new Clip(0.55f).Turn(tumbler, (0, 0, 0, Tipped), (0.55f, 0, 0, -360)))),
        }.OnLayer(Layers.Crumb);
    }

    /// <summary>One template serves for all six jellies, so each copy takes the colour that is next in turn.</summary>
    sealed class InTurn : Component
    {
        protected override void OnCreate()
        {
            // The count includes this copy, so the first gets 0 and a seventh would start again at
            // 0. It must already have its parent here, and earlier copies must still be there, or
            // a colour would repeat.
            int index = (Node.Parent!.Count(sibling => sibling.Source == Node.Source) - 1) % Colours.Length;
            Node.Find<Model>()!.Material.Colour = Colours[index].Faded(0.93f);
            // A copy without mesh morphing skips this step.
            Node.Get<MeshMorphing>()?.PieceCube = Crumbs[index];
            // The higher up in the box it sat, the farther it is thrown, so that the six land side by side.
            float flight = Sqrt(2 * Max(Node.Position.Y - Plate.Surface - Height / 2, 0.1f) / -World.Physics.Gravity.Y);
            // Columns land at x = −1.45, 0.3 and 2.05, with the middle pair set wider, at z =
            // ±1.45 instead of ±0.95. Keeping its own y makes the throw purely level.
            var spot = new Vector3((index / 2 - 1) * 1.75f + 0.3f, Node.Position.Y, (index % 2 - 0.5f) * (index / 2 == 1 ? 2.9f : 1.9f));
            // Distance over the time of a free fall gives the speed that arrives as the jelly
            // lands. The drop is taken as at least 0.1, so the time is never zero.
            Node.Get<Body>()?.Velocity = (spot - Node.Position) / flight;
        }
    }
}
