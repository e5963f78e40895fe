namespace SweetCounter.Game;

/// <summary>A bag that is filled with chips before it comes in, and throws them out along z.</summary>
public sealed class DoritoOpening : PacketOpening
{
    public required Template doritoPrefab { get; init; }

    /// <summary>Holds the chips, which appear within its collider's bounds.</summary>
    public required Node spawnPoint { get; init; }

    public int doritosToSpawn { get; init; } = 20;

    public override int PiecesToSpawn => doritosToSpawn;

    public override IEnumerator StartStage()
    {
        SpawnDoritos();
        yield return Wait.Seconds(0.5f);
        yield return Offer();
    }

    public override void EnablePhysics() => Release(impulse: Vector3.UnitZ * 5);

    void SpawnDoritos() => Fill(doritoPrefab, doritosToSpawn, spawnPoint, parent: spawnPoint);
}
