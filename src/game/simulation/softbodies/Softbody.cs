/*
 * Simulates one SoftVertex for each point of the model's mesh and writes the results back as the
 * visible shape. OnStart records the rest positions, presses and impacts add velocity through
 * ApplyPressure, and OnStep turns that velocity into new points. A press before OnStart changes
 * nothing, because the vertex array is still empty.
 */
namespace SweetCounter.Game;

/// <summary>A model that gives way to presses and impacts, and wobbles back.</summary>
public sealed class Softbody : Component
{
    const float SmoothingDegrees = 60;

    LiveMesh _originalMesh = null!;
    AngleSmoother smoother = null!;
    SoftVertex[] _softVertices = [];

    /// <summary>The pull back to rest.</summary>
    public required float bounciness { get; init; }

    /// <summary>How fast a wobble dies away.</summary>
    public required float stiffness { get; init; }

    /// <summary>Pressure for each unit of an impact's speed.</summary>
    public float onCollisionForce { get; init; }

    public void ApplyPressure(Vector3 position, float pressure)
    {
        var (point, seconds) = (Node.ToLocal(position), DeltaTime);
        // SoftVertex is a struct, so without ref the push would land on a copy and be lost.
        foreach (ref var vertex in _softVertices.AsSpan()) vertex.ApplyPressure(point, pressure, seconds);
    }

    protected override void OnStart()
    {
        _originalMesh = ((Model)Node).OwnMesh();
        _softVertices = Array.ConvertAll(_originalMesh.Points, point => new SoftVertex(point));
        smoother = new(_originalMesh.Data, SmoothingDegrees);
    }

    protected override void OnStep()
    {
        var (data, seconds) = (_originalMesh.Data, DeltaTime);
        for (int i = 0; i < _softVertices.Length; i++)
        {
            ref var vertex = ref _softVertices[i];
            // The position moves by the velocity of the step before, and the pull then uses the
            // new displacement. Damping comes last: a stiffness of 5 and a step of 0.02 seconds
            // keep 0.9 of the velocity.
            vertex.UpdateVertex(seconds);
            vertex.UpdateVelocity(bounciness, seconds);
            vertex.Settle(stiffness, seconds);
            data.Points[i] = vertex.vertexPosition;
        }
        smoother.Recalculate(data);
        _originalMesh.Changed(normals: false);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        World.Log.Info(contact.Point.ToString());
        ApplyPressure(contact.Point, contact.RelativeVelocity.Length() * onCollisionForce);
    }
}
