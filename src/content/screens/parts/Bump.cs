namespace SweetCounter.Content;

/// <summary>Makes its node swell for a moment whenever what it watches is replaced.</summary>
public sealed class Bump(Func<object?> watch, float swell) : Component
{
    const float Seconds = 0.3f;

    object? last;
    float left;

    protected override void OnEnable() => last = watch();

    protected override void OnLateFrame()
    {
        object? now = watch();
        if (!Equals(now, last) && left == 0) left = Seconds;
        last = now;
        if (left == 0) return;
        left = Max(left - World.Clock.RealDelta, 0);
        Node.LocalScale = new(1 + swell * Sin(PI * left / Seconds));
    }
}
