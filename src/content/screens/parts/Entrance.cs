namespace SweetCounter.Content;

/// <summary>Eases its widget in from an offset and a scale whenever it is switched on, and back there when it is switched off.</summary>
public sealed class Entrance(Vector2 offset, float scale, float delay) : Component
{
    const float Seconds = 0.34f;

    Vector3 place;
    Widget? leaving;
    float elapsed;
    int leftInFrame;
    bool seen;

    Widget Widget => (Widget)Node;

    protected override void OnCreate() => place = Node.LocalPosition;

    protected override void OnEnable()
    {
        // Off and on again within a frame, it never left.
        if (leaving is not null && leftInFrame == World.Clock.Frame)
        {
            leaving.Active = false;
            return;
        }
        elapsed = -delay;
        Pose();
    }

    protected override void OnDisable()
    {
        if (seen) (leaving, leftInFrame) = (Farewells.SeeOff(Widget, offset, scale), World.Clock.Frame);
        seen = false;
    }

    protected override void OnLateFrame()
    {
        seen = true;
        if (elapsed >= Seconds) return;
        elapsed += World.Clock.RealDelta;
        Pose();
    }

    void Pose()
    {
        float t = Maths.Clamp01(elapsed / Seconds), away = 1 - Ease.OutBack(t);
        Widget.Alpha = Ease.OutQuad(Min(t * 2, 1));
        Node.LocalPosition = place + new Vector3(offset * away, 0);
        if (scale != 1) Node.LocalScale = new(float.Lerp(1, scale, away));
    }
}
