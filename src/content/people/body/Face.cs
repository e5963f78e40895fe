/*
 * Assembles a head from a skull, painted patches, hair, brows and jowls, and changes its
 * expression over time. The constructor builds the nodes once; Show is then called with the time
 * since the last call and rewrites textures, colours and positions. The current mood, its age and
 * the eased brow position carry over between calls, so Show has to be called in step with time.
 * The brows get their place on the skull only there.
 */
namespace SweetCounter.Content;

/// <summary>A head whose eyes, brows, mouth and colour follow its owner's mood.</summary>
sealed class Face
{
    static readonly Colour Queasy = 0x9AD462, Furious = 0xFF6F5E;

    static readonly Mesh CheekPatch = Skull.Patch(-22, 124, 42, 0.012f), EyePatch = Skull.Patch(-5, 92, 46, 0.016f),
    MouthPatch = Skull.Patch(-30, 58, 43, 0.02f),
        Brow = Shapes.Tube(6, 8, t => new((t - 0.5f) * 0.32f, 0.04f * Sin(t * PI), 0.02f * Sin(t * PI)), (t, _) =>
            t is 0 or 1 ? 0 : 0.026f + 0.014f * Sin(t * PI)),
        Jowl = Shapes.Sphere(14);

    readonly Person person;
    readonly Model skin, eyes, mouth;
    readonly Model[] brows, jowls;
    Mood mood = Mood.Calm;
    Vector2 brow;
    /// <summary>
    /// Starts beyond the 0.2 seconds of the pop in Show, so a face that begins calm doesn't pop at
    /// first sight.
    /// </summary>
    float sinceChange = 1;

    public Face(Person person)
    {
        this.person = person;
        float bushiness = person.IsMale ? 1.45f : 1;
        // The bushiness lasts because Show sets only the place and angle of a brow, whereas it
        // overwrites the scale of a jowl.
        brows = [.. Enumerable.Range(0, 2).Select(_ => new Model(Brow, person.HairColour.Darker(0.35f)).Scaled(1, bushiness, 1).Shadowless())];
        jowls = [.. new[] { -42, 42 }.Select(yaw => new Model(Jowl, person.Skin, Skull.Complexion).Shadowless().At(Skull.At(yaw, -30, -0.2f)))];
        Node = new Node("Face")
        {
            (skin = new(Skull.Mesh, person.Skin, Skull.Complexion)),
            Painted(CheekPatch, person.Features.Cheeks, 0),
            (eyes = Painted(EyePatch, person.Features[mood.Eyes], 1)),
            (mouth = Painted(MouthPatch, person.Features[mood.Mouth], 2)),
            new Model(person.Hair, person.HairColour, new Finish(0.22f, Glow: 0.4f)),
        }.WithAll([.. brows, .. jowls]).Also(node => node.LocalScale = person.HeadShape);
        if (person.Headwear is { } headwear) Node.Add(new Model(headwear, Colour.White, Finish.Satin).Shadowless());
    }

    public Node Node { get; }

    public void Show(Mood wanted, in Pose pose, float time, float elapsed)
    {
        (sinceChange, mood) = ((wanted == mood ? sinceChange : 0) + elapsed, wanted);
        // Covers a share of the remaining way: 0.7 of it after 0.05 seconds. The cap at 1 keeps a
        // long frame from overshooting.
        brow = Vector2.Lerp(brow, new(mood.BrowLift, mood.BrowSlant), Min(elapsed * 14, 1));
        // A new mood restarts the pop. A blink centres on 2 seconds into each 3.7 and on 6.1 into
        // each 8.3, and takes 0.11 seconds each way.
        float pop = Ease.OutBack(Min(sinceChange / 0.2f, 1)), lids = mood.Blinks ? Lids(time) : 1;
        // Below 0.35 the shut picture takes over at full height, so the open eye is never squeezed
        // towards nothing and Stretch doesn't divide by a height near zero.
        Stretch(eyes, person.Features[lids < 0.35f ? Eyes.Shut : mood.Eyes], lids < 0.35f ? 1 : lids * (0.7f + 0.3f * pop), pose.Head.Y * 0.0005f);
        Stretch(mouth, person.Features[mood.Mouth], (0.6f + 0.4f * pop) * (1 - mood.Chatter * (0.5f + 0.5f * Sin(time * 22))));

        // Green is mixed in last and so wins over red: with both at 1, nine tenths of the result
        // is Queasy.
        var colour = Colour.Lerp(Colour.Lerp(person.Skin, Furious, pose.Red * 0.6f), Queasy, pose.Green * 0.9f);
        skin.Material.Colour = colour;
        for (int i = 0; i < 2; i++)
        {
            float side = i * 2 - 1, pitch = 14.5f + brow.X;
            (brows[i].LocalPosition, brows[i].LocalEuler) = (Skull.At(side * 23, pitch, 0.02f), new(-pitch, -side * 23, -side * brow.Y));
            (jowls[i].Visible, jowls[i].LocalScale, jowls[i].Material.Colour) = (pose.Puff > 0.3f, new(0.16f + 0.24f * pose.Puff), colour);
        }
    }

    /// <summary>How far the eyes are open. Two rhythms that don't divide keep the blinks from seeming regular.</summary>
    static float Lids(float time) => Min(Min(Abs(time % 3.7f - 2), Abs(time % 8.3f - 6.1f)) / 0.11f, 1);

    /// <summary>
    /// Every patch gets a material of its own, since Show writes the picture and tiling into it.
    /// The layers rise from cheeks to eyes to mouth.
    /// </summary>
    static Model Painted(Mesh patch, Picture picture, int layer) =>
        new Model(patch, new Material(Colour.White, new(0, Glow: 0.5f), picture) { Queue = Material.Translucent + layer }).Shadowless();

    /// <summary>
    /// Scales the picture about its middle line. A height of 0.5 gives a tiling of 2 and an offset
    /// of −0.5, so 0.25 to 0.75 of the patch shows the whole picture. The height must not be zero.
    /// </summary>
    static void Stretch(Model patch, Picture picture, float height, float shift = 0) =>
        (patch.Material.Texture, patch.Material.Tiling, patch.Material.Offset) = (picture, new(1, 1 / height), new(shift, 0.5f - 0.5f / height));
}
