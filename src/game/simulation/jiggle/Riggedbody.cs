/*
 * Sets up the bones once at start; there is no work per frame.
 */
namespace SweetCounter.Game;

/// <summary>Turns bones into bodies, each sprung to all the others.</summary>
public sealed class Riggedbody : Component
{
    public required Node[] _bones { get; init; }

    public required float _mass { get; init; }

    public float _drag { get; init; }

    public float _angularDrag { get; init; }

    public required float _spring { get; init; }

    protected override void OnStart()
    {
        foreach (var bone in _bones) bone.Add(new Body { Mass = _mass, Drag = _drag, AngularDrag = _angularDrag, Frozen = Freeze.RotationY });
        // Runs after the loop above because each joint looks up its partner's Body. Pairs come
        // both ways round, so three bones get six joints.
        foreach (var (a, b) in Pairs.Ordered(_bones.Length)) _bones[a].Add(new SpringJoint { Connected = _bones[b].Get<Body>(), Spring = _spring });
    }
}
