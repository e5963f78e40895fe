/*
 * Shows one fractal through a camera that hangs on a gimbal and turns with it. The fractal's power
 * is the state that counts: the slider writes it, and Turn caps it each frame. Turn then copies it
 * back to the dial, so the handle follows changes the slider did not make.
 */
namespace SweetCounter.Content;

/// <summary>An ice cream that grows ever more frills. Dragging turns it, and the slider sets its power.</summary>
public static class FractalScene
{
    const float LeastPower = 6, MostPower = 16, StartPower = 9, Distance = 8.3f, DegreesPerPixel = 0.2f;

    static readonly Vector3 Middle = new(0, -0.75f, 0);

    public static readonly Template Scene = new(() =>
    {
        var (cream, ripple) = (Palette.Strawberry, Palette.Grape);
        var fractal = new FractalMaster
        {
            fractalShader = new("fractal.comp"), fractalPower = StartPower, powerIncreaseSpeed = 0.08f, darkness = 90,
            redA = cream.R, greenA = cream.G, blueA = cream.B, redB = ripple.R, greenB = ripple.G, blueB = ripple.B,
        };
        var signs = TestKitchen.Signs("分形冰淇淋", "拖一拖，转着看", out _, out var strip);
        // Built at 0, the dial is moved by the first Turn: a power of 9 between 6 and 16 puts it
        // at 0.3.
        var dial = Dials.Build("花边", cream, 0, value => fractal.fractalPower = float.Lerp(LeastPower, MostPower, value));
        strip.Add(dial.Node);
        var gimbal = new Node("Gimbal") { TestKitchen.Eye(new(0, 0, -Distance), default).With(fractal), TestKitchen.Sun() }.At(Middle);
        var angles = new Vector2(0, 16);
        return new Node { gimbal.With(new EachFrame(Turn)), signs };

        void Turn(World world)
        {
            // A drag of 100 pixels turns the view by 20 degrees; left alone, it drifts sideways
            // and keeps its tilt.
            angles += world.IsHeld() ? world.Pointer.Delta * new Vector2(DegreesPerPixel, -DegreesPerPixel) : new(4 * world.Clock.Delta, 0);
            angles.Y = Math.Clamp(angles.Y, -15, 50);
            gimbal.LocalEuler = new(angles.Y, angles.X, 0);
            fractal.fractalPower = Min(fractal.fractalPower, MostPower);
            dial.Value = Maths.InverseLerp(LeastPower, MostPower, fractal.fractalPower);
        }
    });
}
