/*
 * Puts together the cone level's stage and wires its controllers to the nodes they drive. The
 * template's function builds both machines, the dip bowl and the shaker, hands them to one
 * IceCreamLevelManager, and returns them under a single root. A reference in a controller's field
 * does not place a node in the scene, so whatever is assigned must also be added to the tree.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The template of the cone level: the batter machine, the bowl, the cream machine and the shaker, around the iron that a pick brings.</summary>
public static class ConeLevel
{
    public const string Path = "Levels/IceCreamLevel";

    /// <summary>The ridged tip that gives the cream its ridges.</summary>
    static readonly Mesh StarTip = Shapes.Tube(16, 2, t => new(0, -t * 0.35f, 0), (t, turn) => (0.2f + 0.06f * Cos(turn * Tau * 8)) * (1 - t * 0.35f));

    /// <summary>One for every level, so that the pool hands the drops of one level out again in the next.</summary>
    static readonly Template Drop = LiquidStream.Drop(() => new IceCreamLiquidDrop());

    public static readonly Template Template = new(() =>
    {
        var batter = PouringMachine.Build(ConeStation.Pour, reach: 3.6f, paint: Lemon, trim: Strawberry);
        // The same nozzle node is the pourer's field and, below, a child of the machine, so the
        // pour point follows the machine as it moves.
        var pourer = new IceCreamPouringController { PourPosition = new Node("Nozzle"), liquidDropPrefab = Drop };
        batter.Add(pourer.PourPosition);
        batter.Add(pourer);
        // The floor is given as a function, so the stream can ask for the plate's height when it
        // needs it.
        batter.Add(new LiquidStream { Pourer = pourer, Floor = () => ConeStation.Plate }.Build());
        var creamMachine = PouringMachine.Build(ConeStation.Nozzle, reach: 3.4f, paint: Blush, trim: Mint).Named("Cream machine");
        var filling = new IceCreamFilling { creamPour = Swirls.Stream, moveTime = 7, creamSpawnPoint = new Node("Nozzle").At(0, -0.1f, 0) };
        creamMachine.Add(filling.creamSpawnPoint);
        // The tip runs from y 0.05 down to −0.3, so the cream's spawn point at −0.1 lies inside
        // it.
        creamMachine.Add(new Model(StarTip, White, Finish.Chrome).At(0, 0.05f, 0));
        creamMachine.Add(filling);
        var (bowl, coating, splashes) = DipBowl.Build();
        var level = new IceCreamLevelManager
        {
            pouringController = pourer, liquidMachine = batter, rollingController = new IceCreamRolling(), fillingController = filling, iceCreamMachine = creamMachine,
            dippingBowl = bowl, dippingLiquid = coating, dippingParticles = splashes, dipSensitivity = 1.5f, toppingController = Toppings(),
        };
        // The rolling controller made above joins the tree only here, beside the manager. The
        // topping controller's node is already set, because Toppings attached it.
        return new Node("Cone level")
        {
            new Node("Sequencer") { level, level.rollingController }, batter, creamMachine, bowl, level.toppingController.Node, Holder.Build(new(2.4f, 0, 2.6f)),
            Pantry.Row.Build().At(0.5f, Worktop.Surface, 13).Arriving(), Pantry.Row.Build().At(-9, Worktop.Surface, 3).Turned(0, -90, 0).Arriving(),
        };
    });

    static IceCreamToppingController Toppings()
    {
        var (container, spawnPoint) = Shaker.Build(spread: 0.35f);
        var shaker = new IceCreamToppingController
        {
            toppingContainer = container, toppingSpawnPoint = spawnPoint, boundry = new BoxCollider(1, 1, 1) { Enabled = false },
            delay = 0.33f, maxToppingCount = 10, finishToppingCount = 20, inputMultiplier = 1,
        };
        // Attaching the shaker here gives it the node that the template reads. The group starts
        // hidden, 2.6 above the cone's rim.
        new Node("Toppings").At(0, ConeStation.Rim + 2.6f, 0).Hidden().With(container, shaker, shaker.boundry);
        return shaker;
    }
}
