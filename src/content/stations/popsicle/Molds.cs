using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// The twelve molds. Each lies tilted towards the camera with its hollow open upwards, so that syrup rising in it shows in bands;
/// turned about its own z it lets go of the popsicle face up. The last four are made the other way round, as the customer turns them.
/// </summary>
public static class Molds
{
    /// <summary>How far a mold leans back, with its top end raised.</summary>
    public const float Tilt = -25;

    /// <summary>How far the mold's resting place is above the worktop, and so how tall its foot.</summary>
    public const float Reach = 1.75f;

    static readonly Colour[] Shells = [Sky, Blush, Mint, Lemon, 0xD9C8FF, 0xFFD2B0];

    public static readonly PopsicleBody[] Bodies = [.. PopsicleForm.All.Select(form => new PopsicleBody(form))];

    static readonly Template[] Templates = [.. Enum.GetValues<PopsicleMoldType>().Skip(1).Select(Build)];

    /// <summary>Where the middle of the popsicle is from the mold's origin, which is where its stick is held.</summary>
    public static readonly Vector3 Middle = new(0, 0, -PopsicleBody.Grip);

    public static Template Of(PopsicleMoldType type) => Templates[(int)type - 1];

    public static PopsicleBody BodyOf(PopsicleMoldType type) => Bodies[(int)type - 1];

    /// <summary>Molds of the last four kinds hold their popsicle turned half round about z.</summary>
    public static Quaternion Inner(PopsicleMoldType type) => type >= PopsicleMoldType.Butterfly ? Maths.Euler(0, 0, 180) : Quaternion.Identity;

    /// <summary>How a mold of this kind stands when it drops in.</summary>
    public static Quaternion Standing(PopsicleMoldType type) => Maths.Euler(Tilt, 0, type >= PopsicleMoldType.Butterfly ? 0 : 180);

    public static Photograph Icon(PopsicleMoldType type) =>
        new(type.ToString(), new(() => BodyOf(type).Sample(Shells[(int)type % Shells.Length].Darker(0.05f)).Turned(-90, 0, 0))) { From = new(0, 0.15f, -1) };

    static Template Build(PopsicleMoldType type)
    {
        var (body, inner, standing) = (BodyOf(type), Inner(type), Standing(type));
        var upright = Quaternion.Inverse(standing);
        // The way up while the mold stands, in the popsicle's own space, which the surface rises along. The layers are measured
        // along the popsicle's length alone, so that their bands cross both faces straight.
        var up = Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(standing * inner));
        var ((low, high), (bottom, top)) = (body.Reach(up), body.Reach(Vector3.UnitZ));
        var layer = new Template(() => new Model(body.Syrup, new Material(White, new Finish(0.95f, Glow: 0.12f))
        {
            Shading = Shading.Filled, HeightIsLocal = true, HeightAxis = Vector3.UnitZ, ["_Height"] = bottom,
        }).Named("Syrup").At(Middle).Turned(inner).Shadowless())
        { Reusable = true };
        Vector3 Above(float height) => Middle + Vector3.Transform(new Vector3(0, height, 0), upright);
        return new(() =>
        {
            var shell = Shells[(int)type % Shells.Length];
            Node surface = new Node("Surface") { new BoxCollider(5, 0.5f, 5.6f) { IsTrigger = true }, Effects.Bubbles(Lime, 1.4f).Hidden() }
                    .At(Above(low)).Turned(upright).Tagged(Tags.PopsicleLiquid),
                full = new Node("Full").At(Above(high)).Turned(upright),
                spawn = new Node("Drop point") { new BoxCollider(1.5f, 0.2f, 0.4f) { Enabled = false } }.At(Above(3.4f)).Turned(upright),
                mask = new Node("Faces").Tagged(Tags.Popsicle).WithAll(body.Rows().Select(row => row.Also(face => face.Enabled = false))),
                stick = new Model(body.Stick, Wafer, Finish.Satin).Named("Stick"),
                stink = Effects.Stink(1.3f).At(0, 0.4f, 0).Hidden(),
                popsicle = new Node("Popsicle") { mask, stick, stink }.At(Middle).Turned(inner),
                mold = new Node("Mold")
                {
                    new Model(body.Tray, shell, Finish.Satin).At(Middle).Turned(inner), new Node("Hollow").WithAll(body.Hollow()).At(Middle).Turned(inner),
                    Stand(upright, shell),
                };
            return new Node($"{type} mold")
            {
                new PopsicleMold
                {
                    middle = popsicle, moldObject = mold, mask = mask, stick = stick, stinkEffects = stink, ingredientSpawnPoint = spawn.Get<Collider>()!, liquidFillPrefab = layer,
                    pouringStart = surface, pouringEnd = full, syrupStartValue = bottom, syrupEndValue = top, poisonEffects = [.. surface.FindAll<Particles>(hiddenToo: true)],
                },
                mold, popsicle, surface, full, spawn,
                Fall(body, inner),
            }.Turned(standing);
        });
    }

    /// <summary>
    /// A box round the popsicle and its stick, off until somebody drops it, so that it lands flat on the floor instead of sinking through.
    /// It reaches the end of the stick, where the body's weight is, or the popsicle would stand up on that end.
    /// </summary>
    static BoxCollider Fall(PopsicleBody body, Quaternion inner)
    {
        var ((left, right), (back, front), (top, end)) = (body.Reach(Vector3.UnitX), body.Reach(Vector3.UnitY), (body.Reach(Vector3.UnitZ).High, body.Stick.Bounds.Min.Z));
        float bottom = Min(body.Reach(Vector3.UnitZ).Low, end);
        var centre = Middle + Vector3.Transform(new Vector3(left + right, back + front, bottom + top) / 2, inner);
        return new BoxCollider(new Vector3(right - left, front - back, top - bottom), centre) { Enabled = false };
    }

    /// <summary>A foot under the raised end, upright in the world, so that the leaning mold rests on the worktop.</summary>
    static Node Stand(Quaternion upright, Colour paint) => new Node("Stand")
    {
        new Model(Shapes.Box(2.6f, Reach, 0.7f, 0.25f), paint.Darker(0.12f), Finish.Satin), new Model(Shapes.Box(3, 0.3f, 1.1f, 0.14f), paint.Darker(0.2f), Finish.Satin).At(0, -Reach / 2 + 0.15f),
    }.At(Middle + Vector3.Transform(new Vector3(0, -0.15f - Reach / 2, 2.1f), upright)).Turned(upright);
}
