/*
 * Models a swirl with a face, drops four of them on the plate and makes the version that can be
 * smashed. Coil and Girth shape the swirl, and its mesh serves the icon, the falling pieces and
 * the start of the squashing. Opening hides the pieces high above their spots and hands them to
 * PoopSpawning; once shown, a piece is set falling by its Plopping, which also plays the puff on
 * impact.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Four cheerful swirls that plop down from nowhere, and stink. Their faces look towards +x.</summary>
public static class Poops
{
    const float Foot = 0.9f, Coils = 2.7f;

    static readonly Colour Brown = 0x9A5B30;

    /// <summary>
    /// The lathe is a solid core inside the coil, so that no gap shows between the windings. It
    /// starts at −Foot, the level on which the piece stands.
    /// </summary>
    static readonly Mesh Swirl = Reshaping.Merge(
        Shapes.Tube(10, 56, Coil, (t, _) => Girth(t)), Shapes.Lathe(12, (0, -Foot), (0.95f, -Foot), (0.8f, -0.2f), (0.3f, 0.6f), (0, 0.7f)));

    /// <summary>
    /// Each eye is tilted, moved out to the surface and only then yawed, so that the yaw swings it
    /// round the body instead of spinning it in place. The sign of side mirrors the pair.
    /// </summary>
    static readonly Mesh Face = Reshaping.Merge(
    [
        .. ((int[])[-1, 1]).SelectMany(side => new[]
        {
            Feature(Shapes.Sphere(10).Scaled(0.13f, 0.3f, 0.25f), White, default), Feature(Shapes.Bead.Scaled(0.07f, 0.16f, 0.14f), Ink, new(0.1f, -0.02f, side * -0.04f)),
        }.Select(eye => eye.Turned(0, 0, 32).Moved(0.93f, 0.32f, 0).Turned(0, side * 18, 0))),
        Shapes.Tube(5, 8, t => Shapes.Around(0.7f + t * 0.1f, 1.25f + 0.08f * Sin(t * PI), -0.14f - 0.17f * Sin(t * PI)), (_, _) => 0.06f).Tinted(Ink),
    ]);

    static readonly Mesh[] Squashing = Smashables.Squashing(Reshaping.Parts(Swirl, Face));

    static readonly Material[] Looks = [new(Brown, Finish.Wet), new(White, Finish.Wet)];

    static readonly Landing.Spot[] Spots = [new(-1.6f, -1.4f, 8), new(-1.4f, 1.55f, -10), new(1.6f, -1.55f, -12), new(1.7f, 1.4f, 10)];

    static readonly Painting Flecks = Smashables.Flecks(Brown, Cocoa, Brown, 0x8A9E3C);

    // The rules keep a piece's child 0 when the piece goes, so that the stink lingers over the dessert.
    static readonly Template Crumb = Smashables.Crumb(Brown, Finish.Wet), Mush = Smashables.Mush(Flecks, 1.3f), Smash = new(() =>
        Smashables.Soft(Squashing, Looks, new BoxCollider(new(2.8f, 1.4f, 2.8f), new(0, 0.7f - Foot, 0)), Crumb, Mush, blows: 7).With(Effects.Stink(0.6f).At(-0.6f, 0.9f)));

    public static readonly Ingredient Ingredient =
        new(IngredientType.Poop, new Photograph("Poop", new(Poop)) { From = new(1, 0.5f, 0.1f) }, Opening, Smash, Flecks);

    static Model Poop() => new(Squashing[0], Looks);

    static Mesh Feature(Mesh shape, Colour colour, Vector3 place) => shape.Moved(place).Tinted(colour);

    /// <summary>It winds up from the back, and ends in a flick.</summary>
    static Vector3 Coil(float t) =>
        Shapes.Around(0.3f + t * Coils, 0.95f * Pow(1 - t, 0.85f), 0.42f - Foot + 1.35f * Pow(t, 1.35f) + 0.5f * Pow(t, 14)) + Vector3.UnitZ * 0.2f * Pow(t, 24);

    /// <summary>
    /// Both factors reach 0 at their end of the tube, which closes it: the foot rounds off over the
    /// first 4% and the tip tapers over the last 10%. Halfway along both are 1, and the radius is
    /// 0.39.
    /// </summary>
    static float Girth(float t) => (0.46f - 0.14f * t) * Sqrt(Min(t / 0.04f, 1)) * Pow(Min((1 - t) / 0.1f, 1), 0.7f);

    static Node Opening()
    {
        var plop = new Particles
        {
            Sprite = Sprites.Puff, Burst = 9, Spread = 88, Speed = (3, 5), Drag = 4, Spin = 60, Size = (0.9f, 1.5f), Lifetime = (0.35f, 0.5f), Duration = 0.1f,
            StartColour = (Lime.Faded(0.8f), Lime.Lighter(0.4f).Faded(0.7f)),
        };
        // Start heights of 12, 15.6, 19.2 and 22.8 stagger the landings even if the pieces are
        // shown together.
        Node[] pieces = [.. Spots.Select((spot, i) => Landing.Piece(Poop(), Foot, Spots).At(spot.X, 12 + i * 3.6f, spot.Z).Turned(0, 120, 0).With(new Plopping(plop)).Hidden())];
        return new Node("Opening") { new Node("Puffs") { plop }, new Node("Pieces").WithAll(pieces), new PoopSpawning { poopPieces = pieces } };
    }

    /// <summary>Falls as soon as it is shown, and lands in a green puff.</summary>
    sealed class Plopping(Particles puff) : Component
    {
        protected override void OnCreate()
        {
            var body = Node.Get<Body>()!;
            body.IsKinematic = false;
            body.Velocity = new(0, -20, 0);
        }

        protected override void OnCollisionEnter(Contact contact)
        {
            // The four pieces share one emitter, so it has to be moved to this contact before it
            // plays.
            puff.Node.Position = contact.Point + Vector3.UnitY * 0.5f;
            puff.Play();
        }
    }
}
