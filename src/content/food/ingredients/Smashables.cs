namespace SweetCounter.Content;

/// <summary>The makings of what spatulas break: soft pieces, the crumbs that they shed and the mush that they leave.</summary>
public static class Smashables
{
    public static readonly Mesh Morsel = Shapes.Box(0.36f, 0.28f, 0.32f, 0.09f, arc: 1);

    static readonly Mesh Splat = Mass.Disc(24, 5, (turn, reach) =>
    {
        var place = Shapes.Around(turn, reach * (1.05f + 0.13f * Sin(turn * Tau * 5)));
        return place with { Y = Sqrt(1 - reach * reach) * (0.46f + 0.14f * Field.Lumps(place * 2.2f)) };
    }).Mapped(p => p.XZ() / 2.6f + new Vector2(0.3f)).Split(0.6f);

    /// <summary>Bits of these colours on a clear ground, to coat the mass with.</summary>
    public static Painting Flecks(params Colour[] colours) => Patterns.Speckles(Colour.Clear, 64, 6.5f, colours);

    /// <summary>A crumb that hops away from where it is knocked off.</summary>
    public static Template Crumb(Colour colour, Finish finish, Mesh? mesh = null) => new(() => new Model(mesh ?? Morsel, colour, finish).Named("Crumb").OnLayer(Layers.Crumb)
        .With(new Body { Drag = 1.2f, AngularDrag = 3, Friction = 1 }, new BoxCollider(0.32f, 0.42f, 0.32f), new SmashedJellyPiece(), new Hop()).Shadowless());

    /// <summary>Crumbs that each take one of several colours.</summary>
    public static Template Crumbs(Finish finish, params Colour[] colours)
    {
        var plain = Crumb(Palette.White, finish);
        return new(() => plain.Build().With(new AnyOf(colours)));
    }

    /// <summary>What is left of a soft piece: a splat in the liquid's look, with flecks of the ingredient.</summary>
    public static Template Mush(Picture flecks, float size = 1) => new(() =>
        Mass.Model(Splat, flecks, Finish.Wet).Named("Mush").Scaled(size, 1, size).With(new Wobble { StartsShaken = true }).Shadowless());

    /// <summary>A shape, and two morph targets that squash it against its own floor and then to a lumpy pancake.</summary>
    public static Mesh[] Squashing(Mesh shape)
    {
        return [shape, shape.Warped(p => Squashed(p, 0.35f)), shape.Warped(p => p + Squashed(p, 0.68f) - Squashed(p, 0.35f))];

        Vector3 Squashed(Vector3 point, float amount)
        {
            var floor = shape.Bounds.Centre with { Y = shape.Bounds.Min.Y };
            float lump = Field.Lumps(point * 2.1f) * amount, spread = 1 + amount * 0.3f + lump * 0.2f;
            return floor + (point - floor) * new Vector3(spread, 1 - amount + lump * 0.25f, spread);
        }
    }

    public static Model Soft(Mesh[] squashing, Material material, Collider collider, Template crumb, Template mush) => Soft(squashing, [material], collider, crumb, mush);

    /// <summary>The last material of what can be coated: the liquid, where it is poured on.</summary>
    public static Material Coating => new(Palette.Cream, Finish.Wet) { Shading = Shading.Dissolving };

    /// <summary>Coats these models, each of which wears <see cref="Coating"/> last, as one: so far at the most, and at such a pace.</summary>
    public static IngredientLiquidMix Coat(Model[] models, float most = 0.42f, float pace = 1.2f) =>
        new() { meshRenderers = models, dissolveHeight = Plate.Surface + 2.5f, maxDissolveInterpolation = most, dissolveSpeed = pace };

    /// <summary>
    /// A piece that about so many blows turn to mush. It wears a coat of the liquid where that is poured on it;
    /// one that is not <paramref name="coated"/> on its own is coated with others by a node above it.
    /// </summary>
    public static Model Soft(Mesh[] squashing, Material[] materials, Collider collider, Template crumb, Template mush, int blows = 6, bool coated = true)
    {
        var piece = new Model(squashing[0], [.. materials, Coating]).Named("Soft piece");
        piece.OnLayer(Layers.Ingredient).With(collider, new Wobble());
        if (coated) piece.Add(Coat([piece]));
        return piece.With(
            new MeshMorphing
            {
                m_MorphSequences = [new(squashing[0], [.. squashing.Skip(1).Select(target => new MorphTarget(target))])],
                UpdateLerpRate = 52f / (blows - 2),
                scaleIncreaseFactor = 0.048f / blows,
                PieceCube = crumb,
                PiecesSpawnTime = 0.05f,
                pieceSpawnCount = 2,
                MainSmashedPrefab = mush,
            });
    }

    sealed class AnyOf(Colour[] colours) : Component
    {
        protected override void OnCreate() => ((Model)Node).Material.Colour = World.Dice.Pick(colours);
    }

    sealed class Hop : Component
    {
        protected override void OnCreate()
        {
            var (body, dice) = (Node.Get<Body>()!, World.Dice);
            Node.Position = Node.Position with { Y = Max(Node.Position.Y, Plate.Surface + 0.4f) };
            Node.LocalScale *= dice.Range(0.75f, 1.3f);
            (body.Velocity, body.AngularVelocity) = (dice.Direction(55) * dice.Range(2f, 4f), dice.Direction() * 8);
        }
    }
}
