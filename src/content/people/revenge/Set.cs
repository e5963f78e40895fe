namespace SweetCounter.Content;

/// <summary>Where a revenge sketch plays: far to the side of the café, out of sight of every other camera, and seen from −z.</summary>
sealed class Set(string name, float x, Func<Node> scenery)
{
    public static readonly Set Park = new("Park", 150, Scenery.Park), Office = new("Office", 210, Scenery.Office),
        School = new("School", 270, Scenery.School);

    readonly Template baked = Reshaping.Baked(scenery);

    public (Vector3 Eye, Vector3 Subject, float FieldOfView) Shot => (Origin + new Vector3(0, 6.5f, -20.5f), Origin + new Vector3(0, 4, 0), 40);

    Vector3 Origin => Cafe.Origin + new Vector3(x, 0, 0);

    /// <summary>The scenery, on a floor that catches a dropped dessert, and the places of the giver and the receiver.</summary>
    public (Node Scenery, Node[] Places) Build() =>
        (new Node(name) { baked.Build(), new Node("Floor") { new BoxCollider(40, 4, 40) }.At(0, -2) }.At(Origin),
            [Place("Giver", 1), Place("Receiver", -1)]);

    Node Place(string role, int side) => new Node($"{name} {role}").At(Origin + new Vector3(side * Sketch.Gap / 2, 0, 0)).Turned(0, 180, 0);
}
