namespace SweetCounter.Desktop;

/// <summary>Where a picture is taken from, and how it is lit.</summary>
readonly record struct View(Vector3 Eye, Quaternion Rotation, float FieldOfView, float Aspect, float Focus)
{
    public float Near { get; init; } = Camera.Near;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Matrix4x4 ToScreen => Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Rotation.Turn(Vector3.UnitY))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.Radian, Aspect, Near, Near + Camera.Far);

    /// <summary>Above and behind the left shoulder, whichever way the camera is turned.</summary>
    public Vector3 ShoulderSun => Maths.Euler(0, Rotation.ToEuler().Y, 0).Turn(Vector3.Normalize(new(-0.42f, 0.8f, -0.5f + 0.3f * MathF.Max(-Forward.Y, 0))));

    /// <summary>Half the width of the region around the subject in which shadows are cast.</summary>
    public float ShadowReach => Focus * MathF.Tan(FieldOfView * Maths.Radian / 2) * 1.6f;

    public static View Of(Camera camera) => new(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView, Screen.Aspect, camera.Focus);

    public Matrix4x4 ToLight(Vector3 toSun) => Matrix4x4.CreateLookToLeftHanded(Eye + Forward * Focus, -toSun, Vector3.Cross(toSun, Rotation.Turn(Vector3.UnitX)))
        * Matrix4x4.CreateOrthographicLeftHanded(ShadowReach * 2, ShadowReach * 2, -ShadowReach * 1.5f, ShadowReach * 4);

    /// <summary>Whether any of a box may lie within the sides of the picture that a matrix projects.</summary>
    public static bool Sees(in Matrix4x4 projection, in Bounds bounds)
    {
        var m = Matrix4x4.Transpose(projection);
        Vector4 centre = new(bounds.Centre, 1), extents = new(bounds.Extents, 0);
        return Within(m.W + m.X) && Within(m.W - m.X) && Within(m.W + m.Y) && Within(m.W - m.Y) && Within(m.Z) && Within(m.W - m.Z);

        bool Within(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
