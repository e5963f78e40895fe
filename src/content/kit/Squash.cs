namespace SweetCounter.Content;

/// <summary>Squashes a control while it is held and lets it spring back. At rest it leaves the scale to others.</summary>
public sealed class Squash : Component
{
    Control control = null!;
    Vector3 rest;
    float amount, speed;

    protected override void OnCreate() => control = Node.Get<Control>()!;

    protected override void OnDisable()
    {
        if (amount != 0) Node.LocalScale = rest;
        (amount, speed) = (0, 0);
    }

    protected override void OnLateFrame()
    {
        if (amount == 0 && !control.IsPressed) return;
        if (amount == 0) rest = Node.LocalScale;
        const int Slices = 8;
        float slice = World.Clock.RealDelta / Slices;
        for (int i = 0; i < Slices; i++)
        {
            speed += (((control.IsPressed ? 1 : 0) - amount) * 700 - speed * 20) * slice;
            amount += speed * slice;
        }
        if (!control.IsPressed && Abs(amount) < 0.01f && Abs(speed) < 0.3f) (amount, speed) = (0, 0);
        Node.LocalScale = rest * new Vector3(1 - 0.04f * amount, 1 - 0.12f * amount, 1);
    }
}
