namespace SweetCounter.Content;

/// <summary>Lets its widget's alpha follow a wish, starting from nothing.</summary>
public sealed class Dimmer(Func<float> wanted) : Component
{
    Widget Widget => (Widget)Node;

    protected override void OnEnable() => Widget.Alpha = 0;

    protected override void OnLateFrame() => Widget.Alpha = float.Lerp(Widget.Alpha, wanted(), 1 - Exp(-12 * World.Clock.RealDelta));
}
