namespace SweetCounter.Game;

/// <summary>What the effects that send a ray through each pixel have in common: the camera's matrices and a light.</summary>
public abstract class RayMarcher : PostEffect
{
    protected static Light Light => World.Root.Find<Light>() ?? throw new InvalidOperationException("A ray-marched scene needs a light.");

    protected void SetCamera(IShaderInputs inputs)
    {
        Matrix4x4.Invert(Camera.Projection, out var inverse);
        inputs.Set("_CameraToWorld", Camera.CameraToWorld);
        inputs.Set("_CameraInverseProjection", inverse);
    }
}
