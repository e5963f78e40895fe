namespace SweetCounter.Game;

/// <summary>A cloud of droplets of random colours, sprung to its node's body.</summary>
public sealed class Fluidbody : Component
{
    Body[] _droplets = [];

    public required int _dropletCount { get; init; }

    /// <summary>A node with a <see cref="Shape"/> and a body.</summary>
    public required Template _droplet { get; init; }

    public required float _spring { get; init; }

    public required float _spread { get; init; }

    public void CreateSpring(int a, int b) => _droplets[a].Node.Add(new SpringJoint { Connected = _droplets[b], Spring = _spring });

    /// <summary>The anchor is in the droplet's space, so the cloud hangs as far from the core as the core starts from the world's origin.</summary>
    public void CreateSpringWithCore(int a) => Node.Add(new SpringJoint { Connected = _droplets[a], ConnectedAnchor = Node.Position, Spring = _spring });

    protected override void OnStart()
    {
        _droplets = [.. Enumerable.Range(0, _dropletCount).Select(_ => World.Pool.Spawn(_droplet, prepare: Scatter).Get<Body>()!)];
        for (int i = 0; i < _droplets.Length; i++) CreateSpringWithCore(i);
    }

    void Scatter(Node droplet)
    {
        var dice = World.Dice;
        droplet.Get<Shape>()!.colour = new(dice.Value, dice.Value, dice.Value);
        droplet.Position = dice.Inside(Bounds.Around(Node.Position, new(_spread)));
    }
}
