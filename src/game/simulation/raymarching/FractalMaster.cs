/*
 * Feeds a compute shader the power, colours, camera and light in Fill, while OnFrame raises the
 * power between pictures.
 */
namespace SweetCounter.Game;

/// <summary>Replaces the camera's picture with a fractal whose power grows.</summary>
public sealed class FractalMaster : RayMarcher
{
    const float LeastPower = 1.01f;

    public required ComputeShader fractalShader { get; init; }

    public float fractalPower { get; set; } = 10;

    public float powerIncreaseSpeed { get; set; } = 0.2f;

    public float darkness { get; set; } = 70;

    public float blackAndWhite { get; set; }

    public float redA { get; set; }

    public float greenA { get; set; }

    public float blueA { get; set; } = 1;

    public float redB { get; set; } = 1;

    public float greenB { get; set; }

    public float blueB { get; set; }

    public override ComputeShader Shader => fractalShader;

    public override bool Fill(IShaderInputs inputs)
    {
        // The floor applies only to the value sent, so a stored power of 0.5 goes out as 1.01 and
        // the property stays at 0.5.
        inputs.Set("power", MathF.Max(fractalPower, LeastPower));
        inputs.Set("darkness", darkness);
        inputs.Set("blackAndWhite", blackAndWhite);
        inputs.Set("colourAMix", new Vector4(redA, greenA, blueA, 0));
        inputs.Set("colourBMix", new Vector4(redB, greenB, blueB, 0));
        SetCamera(inputs);
        inputs.Set("_LightDirection", new Vector4(Light.Node.Forward, 0));
        return true;
    }

    protected override void OnStart() => World.Device.TargetFrameRate = 60;

    /// <summary>
    /// Scaling by frame time keeps the growth independent of frame rate: at 0.2 a second, 10
    /// becomes 11 after five seconds.
    /// </summary>
    protected override void OnFrame() => fractalPower += powerIncreaseSpeed * DeltaTime;
}
