namespace SweetCounter.Desktop;

/// <summary>Lays the device's own views over the game, each on a canvas that outlasts scene loads.</summary>
sealed class Overlays : Component
{
    const short ViewOrder = 30000;

    public Overlay Open(string name, Widget view, float seconds = float.PositiveInfinity) =>
        Show(new Canvas(name, ViewOrder) { view }, new Overlay(seconds, null));

    /// <summary>
    /// The game beneath is held until the view closes. <paramref name="build"/> is given the way to close it, as Back also does;
    /// <paramref name="closed"/> is told whether it stayed for all its time.
    /// </summary>
    public Overlay OpenModal(string name, Func<Action, Widget> build, float seconds = float.PositiveInfinity, Action<bool>? closed = null)
    {
        var overlay = new Overlay(seconds, closed);
        return Show(new Canvas(name, short.MaxValue) { ModalBack = overlay.Close }.Blocking().With(build(overlay.Close)), overlay);
    }

    Overlay Show(Canvas canvas, Overlay overlay)
    {
        Node.Add(canvas.With(overlay));
        return overlay;
    }
}

/// <summary>One view, which fades in and out in real time.</summary>
sealed class Overlay(float seconds, Action<bool>? closed) : Component
{
    const float FadeSeconds = 0.15f;

    float age;
    bool stayed;

    public bool IsOpen { get; private set; } = true;

    Widget View => (Widget)Node;

    public void Close()
    {
        if (!IsOpen) return;
        (IsOpen, View.Interactable, stayed) = (false, false, age >= seconds);
    }

    protected override void OnCreate() => View.Alpha = 0;

    protected override void OnFrame()
    {
        age += World.Clock.RealDelta;
        if (age >= seconds) Close();
        View.Alpha = Maths.Clamp01(View.Alpha + (IsOpen ? 1 : -1) * World.Clock.RealDelta / FadeSeconds);
        if (IsOpen || View.Alpha > 0) return;
        Node.Destroy();
        closed?.Invoke(stayed);
    }
}
