/*
 * Assembles everything that a regular level needs around one ingredient and hands it to an
 * IngredientLevelManager. Of prepares the cutting and rolling templates first, then returns a
 * template that builds the rig, the cup, each stage of the ice cream and the topping shaker. The
 * manager's fields and the node tree refer to the same objects, so what the manager switches is
 * what stands in the scene. Separation sets the collision rules for as long as the level exists.
 */
namespace SweetCounter.Content;

/// <summary>The template of a regular level: the plate and every tool, around one ingredient.</summary>
public static class RegularLevel
{
    public static Template Of(Ingredient ingredient)
    {
        // These stay templates: they go to the manager's fields and not into the tree below.
        Template grid = Cut(CutType.Grid), star = Cut(CutType.Star), poop = Cut(CutType.Poop), flower = Cut(CutType.Flower), roll = Roller.For(ingredient.Flecks);
        return new(() =>
        {
            // Both come first because later parts borrow from them: pool, pile and spread share
            // the rig's one probe, and the toppings need the cup's node.
            var (rig, cup) = (new Rig(), ServingCup.Build());
            var level = new IngredientLevelManager
            {
                ingredientType = ingredient.Type,
                OpeningStage = ingredient.Opening(),
                SmashPrefab = ingredient.Smash,
                SpatulaManager = rig.Manager,
                boundry = Plate.Boundary(),
                effectsBoundry = new BoxCollider(4, 1, 4) { Enabled = false },
                PouringStage = new("Pouring") { Bottle.Build() },
                liquidOnGround = Mass.Pool(rig.Probe),
                SmashedJellyPieces = new Node("Crumbs").At(0, Plate.Surface + 0.2f),
                FinalSmashedJellies = new("Mush"),
                JellyPile = Mass.Pile(rig.Probe, ingredient.Flecks),
                IngredientSpread = Mass.Spread(rig.Probe, ingredient.Flecks),
                IngredientSpreadComplete = Mass.Frozen(ingredient.Flecks),
                GridCut = grid, StarCut = star, PoopCut = poop, FlowerCut = flower, Roll = roll,
                PaperCups = new Node("Cups") { cup.Node }.Hidden(),
                toppingController = Toppings(cup),
            };
            // A new stage must be listed here as well as set on the manager, or it is not part of
            // the level. Parts held as components, such as the boundary, go in through their Node.
            return new Node($"{ingredient.Type} level")
            {
                new Node("Sequencer") { level, level.effectsBoundry, new Separation() }, Plate.Build(), level.boundry.Node, level.OpeningStage, level.PouringStage,
                level.liquidOnGround, level.SmashedJellyPieces, level.FinalSmashedJellies, level.JellyPile, level.IngredientSpread, level.IngredientSpreadComplete,
                rig.Manager.Node, level.PaperCups, level.toppingController.Node,
            };
        });

        Template Cut(CutType type) => Cutter.Of(type).For(ingredient.Flecks);
    }

    static RegularToppingController Toppings(PaperCup cup)
    {
        var (container, spawnPoint) = Shaker.Build();
        var shaker = new RegularToppingController
        {
            toppingContainer = container, toppingSpawnPoint = spawnPoint, cup = cup.Node, boundry = new BoxCollider(2.1f, 1, 2.1f) { Enabled = false },
            delay = 0.33f, maxToppingCount = 10, finishToppingCount = 20, inputMultiplier = 3.5f,
        };
        // The new node is not kept in a variable, since attaching the shaker to it lets the caller
        // reach it as the controller's Node.
        new Node("Toppings").At(ServingCup.Place + new Vector3(0, 4.1f, 0)).Hidden().With(container, shaker, shaker.boundry);
        return shaker;
    }

    /// <summary>Keeps apart what has no business meeting: tools pass through the unseen walls, crumbs through tools, and so on.</summary>
    sealed class Separation : Component
    {
        /// <summary>
        /// Each pair is listed once, under either of its layers. Crumbs and cut pieces have no
        /// entry with Guard, so the plate's walls hold them while tools pass. Touch skips cut
        /// pieces but not toppings, so the cup's bed catches only the latter of the two.
        /// </summary>
        static readonly (int Layer, int[] Ignores)[] Pairs =
        [
            (Layers.Mass, [Layers.Default, Layers.Ingredient, Layers.Crumb, Layers.SmashedPiece, Layers.Guard]),
            (Layers.Tool, [Layers.Crumb, Layers.CutPiece, Layers.Guard, Layers.Tool]),
            (Layers.Crumb, [Layers.Ingredient]),
            (Layers.Topping, [Layers.Topping, Layers.Guard]),
            (Layers.Touch, [Layers.CutPiece]),
        ];

        protected override void OnCreate() => Ignore(true);

        /// <summary>
        /// The rules are set on the world's physics and not on this node, so they have to be undone
        /// when the level goes. Every listed pair is set to collide again, whatever it did before.
        /// </summary>
        protected override void OnDestroy() => Ignore(false);

        static void Ignore(bool ignore)
        {
            foreach (var (layer, others) in Pairs)
                foreach (int other in others) World.Physics.IgnoreLayers(layer, other, ignore);
        }
    }
}
