using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The template of the popsicle level: where the mold rests, the syrup machine, the freezer and the shaker.</summary>
public static class PopsicleLevel
{
    /// <summary>Where the mold rests while it is filled, and where the popsicle lies for its toppings.</summary>
    public static readonly Vector3 MoldPlace = new(0, Worktop.Surface + Molds.Reach, 0), ToppingPlace = new(0, -1.2f, -0.4f);

    static readonly Vector3 Nozzle = MoldPlace + new Vector3(0, 4.6f, 1.1f);

    static readonly Template Drop = LiquidStream.Drop(() => new PopsicleLiquidDrop());

    public static readonly Template Template = new(() =>
    {
        // A drop lands each frame and counts for one physics step, so at thirty frames a second the mold fills in about six seconds.
        var pourer = new PopsicleSyrupController { PourPosition = new Node("Nozzle").At(Nozzle), liquidDropPrefab = Drop, liquidFillTime = 3.5f };
        var stream = new LiquidStream { Pourer = pourer, Floor = () => pourer.mold?.pouringStart.Position.Y ?? Worktop.Surface, Radius = 0.22f };
        var machine = PouringMachine.Build(Nozzle, 3.4f, Strawberry, Cream).With(stream.Build());
        var frost = Effects.Frost(2.4f, 2.6f).At(MoldPlace + new Vector3(0, 0.6f, 0)).Hidden();
        var shaker = Toppings();
        var level = new PopsicleLevelManager
        {
            moldPosition = new Node("Mold place").At(MoldPlace - Vector3.Transform(Molds.Middle, Molds.Standing(PopsicleMoldType.Bar))), ingredientCount = 3, syrupController = pourer, syrupMachine = machine,
            freezer = Freezer.Build(MoldPlace + new Vector3(0, 5.2f, 3.9f)), freezeEffects = frost.Get<Particles>()!, popsicleToppingController = shaker,
            popsicleToppingPosition = new Node("Topping place").At(ToppingPlace),
        };
        return new Node("Popsicle level")
        {
            new Node("Sequencer") { level }, level.moldPosition, new Node("Syrup") { pourer, pourer.PourPosition }.Hidden(), machine, level.freezer,
            frost, level.popsicleToppingPosition, shaker.Node,
        };
    });

    static PopsicleToppingController Toppings()
    {
        var (container, spawnPoint) = Shaker.Build(0.5f);
        var shaker = new PopsicleToppingController
        {
            toppingContainer = container, toppingSpawnPoint = spawnPoint, boundry = new BoxCollider(2.6f, 1, 3.2f) { Enabled = false },
            delay = 0.25f, maxToppingCount = 8, finishToppingCount = 16, inputMultiplier = 2,
        };
        new Node("Toppings").At(ToppingPlace + new Vector3(0, 3.3f, 0)).Hidden().With(container, shaker, shaker.boundry);
        return shaker;
    }
}
