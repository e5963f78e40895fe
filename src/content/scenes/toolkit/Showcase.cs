/*
 * Runs a row of buttons, a cloche and a pool of desserts. A press raises the exhibit's number on
 * one channel with two listeners: the prompt one counts an order in, and the late one counts it
 * out and calls Serve. OnFrame looks only at that count to lower or raise the cloche, so the swap
 * happens while the dish is hidden.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>One dessert of a showcase, with the advice that tells the player what to do to it.</summary>
public sealed class Exhibit(string advice, Func<Node> build)
{
    public string Advice => advice;

    public Template Template { get; } = new(build);

    /// <summary>
    /// The picture is taken when first asked for and then kept, so repeated reads build nothing
    /// more.
    /// </summary>
    public Photograph Icon => LazyInitializer.EnsureInitialized(ref field, () => new(advice, Template));
}

/// <summary>
/// Serves one exhibit at a time on the dish. The buttons only raise an event channel: one listener brings a cloche down at once,
/// and a delayed one changes the dish under it.
/// </summary>
public sealed class Showcase : Component
{
    const float CoverSeconds = 0.35f, Lifted = 14, Pitch = 172;

    static readonly Painting Bands = Patterns.Stripes(Cream, Strawberry.Lighter(0.25f), count: 10);

    static readonly Template Cloche = Reshaping.Baked(() => new Node
    {
        new Model(Shapes.Lathe(40, (3.8f, 0), (3.75f, 3), (2.8f, 4.9f), (1.2f, 5.6f), (0, 5.7f)), White, Finish.Wet, Bands),
        Props.Plaque(Cherry, Outlines.Heart(1), 0.3f).At(0, 1.7f, -3.8f),
        new Model(Shapes.Torus(3.8f, 0.22f, 40), Lemon, Finish.Satin),
        new Model(Shapes.Ball, Lemon, Finish.Satin).At(0, 6.1f).Scaled(0.6f),
    });

    readonly Node cloche = Cloche.Build().At(0, Lifted).Hidden();
    Node? served;
    /// <summary>
    /// A count and not a flag, because quick presses overlap: the cloche stays down until the last
    /// of them has been served.
    /// </summary>
    int ordersWaiting;
    float covered;

    public required Exhibit[] Exhibits { get; init; }

    public required Text AdviceLine { get; init; }

    /// <summary>The middle of an exhibit's button, in screen pixels.</summary>
    public static Vector2 ButtonOf(int exhibit, int count) =>
        new(Screen.Width / 2 + (exhibit - (count - 1) / 2f) * Pitch * Zoom(count), TestKitchen.StripHeight / 2);

    internal static (Node Dish, Canvas Signs) Build(string title, Exhibit[] exhibits)
    {
        var signs = TestKitchen.Signs(title, "", out var adviceLine, out var strip);
        var (orders, showcase) = (new GameEvent(), new Showcase { Exhibits = exhibits, AdviceLine = adviceLine });
        // The delay outlasts the cloche's fall of 0.35 by 0.1, so it has landed before the dessert
        // changes. A shorter delay would show the swap.
        GameEventListeners prompt = new() { Event = orders }, late = new() { Event = orders, delay = CoverSeconds + 0.1f };
        prompt.OnRaiseInt.Listen(showcase, _ => showcase.ordersWaiting++);
        late.OnRaiseInt.Listen(showcase, _ => showcase.ordersWaiting--);
        late.OnRaiseInt.Listen(showcase, showcase.Serve);
        float size = 156 * Zoom(exhibits.Length);
        // ButtonOf counts from the screen's left edge and the strip from its middle, hence the
        // subtraction. With six exhibits the first button is at -430.
        strip.WithAll(exhibits.Select((exhibit, i) => Sweet(Blush, size, size * 1.08f, 42).At(ButtonOf(i, exhibits.Length).X - Screen.Width / 2, 0)
            .With(Icon(exhibit.Icon, size * 0.84f).At(0, 6)).Pressable(() => orders.RaiseInt(i))));
        return (new("Showcase") { showcase, prompt, late, showcase.cloche }, signs);
    }

    /// <summary>
    /// The first dessert is served without an order, so no cloche comes down for it.
    /// </summary>
    protected override void OnStart() => Serve(0);

    protected override void OnFrame()
    {
        // Moves by the same rate both ways and is clamped, so a press during the lift turns the
        // cloche back from where it is.
        covered = Maths.Clamp01(covered + (ordersWaiting > 0 ? DeltaTime : -DeltaTime) / CoverSeconds);
        (cloche.Active, cloche.LocalPosition) = (covered > 0, new(0, Lifted * (1 - Ease.OutQuad(covered)), 0));
    }

    /// <summary>
    /// Up to four buttons are enlarged, to a size of about 211 and a pitch of 232; five or more
    /// keep 156 and 172.
    /// </summary>
    static float Zoom(int count) => count > 4 ? 1 : 1.35f;

    void Serve(int exhibit)
    {
        // Nothing has been served yet on the first call, so null is returned to the pool then.
        World.Pool.Return(served);
        (served, AdviceLine.Value) = (World.Pool.Spawn(Exhibits[exhibit].Template, Node), Exhibits[exhibit].Advice);
    }
}
