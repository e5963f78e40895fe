namespace SweetCounter.Game;

/// <summary>
/// A node of the scene with <see cref="Particles"/> on it, under a name that several may share. One that is spawned in copies must
/// have been built by a <see cref="Template"/>. <paramref name="loopTime"/> is how long a wandering effect stays in one place.
/// </summary>
public readonly record struct Effects(Node efx, string name, float loopTime = 0);

/// <summary>Plays the scene's effects by name. The newest controller is the one in use.</summary>
public sealed class EffectController : Component
{
    const float CopySeconds = 5;

    public static EffectController instance =>
        World.Single<EffectController>() ?? throw new InvalidOperationException("The scene has no EffectController.");

    public required IReadOnlyList<Effects> effects { get; init; }

    public void SetPositionAndPlay(string effectName, Vector3 pos = default, bool changePos = false, bool loopAndChangePosition = false,
        Bounds bounds = default)
    {
        foreach (var effect in effects)
        {
            if (effect.name != effectName) continue;
            if (changePos) effect.efx.Position = pos;
            Play(effect.efx);
            if (loopAndChangePosition) StartEffectLoop(effect, bounds);
        }
    }

    public Node? SpawnEffect(string effectName, Vector3 pos, Node? parent = null)
    {
        if (First(effectName) is not { } original) return null;
        var copy = World.Pool.Spawn(original.Source!, parent, pos, original.Rotation);
        Play(copy);
        World.Pool.Return(copy, CopySeconds);
        return copy;
    }

    public Node? SpawnEffectAtRandomPosition(string effectName, Bounds bounds, Node? parent = null) =>
        First(effectName) is { } original ? SpawnEffect(effectName, Wander(original, bounds), parent) : null;

    public Vector3 GetRandomPosition(Bounds bounds) => World.Dice.Inside(bounds);

    public void DisableEffect(string effectName)
    {
        foreach (var effect in effects)
            if (effect.name == effectName) effect.efx.Active = false;
    }

    public void StartEffectLoop(Effects effect, Bounds bounds) => Run(Loop(effect, bounds));

    public void StopLoops() => StopRoutines();

    protected override void OnCreate() => World.SetSingle(this);

    static void Play(Node effect)
    {
        effect.Active = true;
        effect.Find<Particles>()?.Play();
    }

    Node? First(string effectName)
    {
        for (int i = 0; i < effects.Count; i++)
            if (effects[i].name == effectName) return effects[i].efx;
        return null;
    }

    Vector3 Wander(Node effect, Bounds bounds) => GetRandomPosition(bounds) with { Y = effect.Position.Y };

    IEnumerator Loop(Effects effect, Bounds bounds)
    {
        while (true)
        {
            yield return Wait.Seconds(effect.loopTime);
            if (!effect.efx.Active) yield break;
            effect.efx.Position = Wander(effect.efx, bounds);
        }
    }
}
