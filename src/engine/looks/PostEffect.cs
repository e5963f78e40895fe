namespace SweetCounter.Engine;

/// <summary>A compute shader, by the name of its file among the renderer's.</summary>
public sealed record ComputeShader(string File);

/// <summary>Where an effect puts what its shader reads, by name.</summary>
public interface IShaderInputs
{
    void Set(string name, int value);

    void Set(string name, bool value);

    void Set(string name, float value);

    void Set(string name, Vector4 value);

    void Set(string name, Matrix4x4 value);

    /// <summary>A structured buffer that lasts for this frame.</summary>
    void Set<T>(string name, ReadOnlySpan<T> records) where T : unmanaged;
}

/// <summary>
/// Replaces the picture of the camera on its node. The shader runs once a pixel, in groups of 8 × 8;
/// it may read the picture from "Source" and writes the new one to "Destination".
/// </summary>
public abstract class PostEffect : Component
{
    public abstract ComputeShader Shader { get; }

    protected Camera Camera => field ??= Node.Get<Camera>() ?? throw new InvalidOperationException("A post effect needs a camera.");

    /// <summary>Fills in this frame's inputs. False lets the picture through as it is.</summary>
    public abstract bool Fill(IShaderInputs inputs);

    protected override void OnEnable() => Camera.Effect = this;

    protected override void OnDisable()
    {
        if (Camera.Effect == this) Camera.Effect = null;
    }
}
