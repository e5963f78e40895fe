namespace SweetCounter.Content;

/// <summary>The cup beyond the plate, with the unseen walls that catch what is thrown at it.</summary>
public static class ServingCup
{
    public static readonly Vector3 Place = new(0, Worktop.Surface, 7.2f);

    const int Staves = 8;

    static readonly Mesh Post = Shapes.Sheet(8, 1, (u, v) => Shapes.Around(u, 0.5f, (v - 0.5f) * Roller.Standing.X * 1.1f)).Turned(0, 0, -90),
        Bed = Shapes.Sheet(10, 1, (u, v) => Shapes.Around(u, 1.25f + v * 0.3f, v * 1.25f));

    public static PaperCup Build()
    {
        Node[] stands = [.. Enumerable.Range(0, 5).Select(i => (i * 2 % 5 + 0.5f) / 5).Select(turn => Stand(Shapes.Around(turn, 0.98f, 1.4f), turn, lean: 11)), Stand(new(0, 1.7f, 0), 0, lean: 0)];
        var looks = CupLooks.Build();
        var cup = new PaperCup
        {
            cubeDropPoint = Volume(new(1.7f, 0.7f, 1.7f), height: 3.5f), toppingSpawnPoint = Volume(new(2, 0.2f, 2), height: 4), boundry = Volume(new(3.7f, 5, 3.7f), height: 2.5f),
            rollDropPoints = stands, stinkEffects = Effects.Stink().At(0, 2.4f).Hidden(),
            rollCollider = new Node("Roll colliders").WithAll(stands.Select(stand =>
                new Node { new MeshCollider(Post) }.At(stand.LocalPosition).Turned(stand.LocalRotation).Tagged(Tags.CutPiece))).Hidden(),
        };
        new Node("Cup")
        {
            cup, looks.Arriving(),
            cup.cubeDropPoint.Node, cup.toppingSpawnPoint.Node, cup.boundry.Node, cup.rollCollider, cup.stinkEffects,
            new Node("Floor") { new BoxCollider(new(4, 2, 4), new(0, -0.4f, 0)) }.OnLayer(Layers.Guard),
            // Toppings that slip between the pieces stick here, where they can still be seen.
            new Node("Bed") { new MeshCollider(Bed) }.Tagged(Tags.Cup).OnLayer(Layers.Touch),
        }.At(Place).WithAll(stands).WithAll(Enumerable.Range(0, Staves).SelectMany(Wall));
        return cup;
    }

    /// <summary>A roll's axis is its x, which is stood up and leant outwards.</summary>
    static Node Stand(Vector3 place, float turn, float lean) => new Node("Stand").At(place).Turned(Maths.Euler(lean, -turn * 360, 0) * Maths.Euler(0, turn * 700, 90));

    /// <summary>One stave follows the cup's flare, and one above it leans in, so that the pieces heap up.</summary>
    static Node[] Wall(int stave) => [Stave(stave, radius: 1.52f, height: 1.7f, lean: 14, up: -1), Stave(stave, radius: 1.52f, height: 1.7f, lean: -5, up: 1.6f)];

    static Node Stave(int stave, float radius, float height, float lean, float up) =>
        new Node("Wall") { new BoxCollider(new(2.4f, Abs(up) * 2, 1.4f), new(0, up, 0.7f)) }
            .At(Shapes.Around((float)stave / Staves, radius, height)).Turned(lean, -360f * stave / Staves, 0).OnLayer(Layers.Guard);

    static BoxCollider Volume(Vector3 size, float height) => new BoxCollider(size) { Enabled = false }.Also(box => new Node("Volume").At(0, height).Add(box));
}
