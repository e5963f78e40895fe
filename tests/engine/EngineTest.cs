/*
 * Gives engine tests a world to play in, a list of what they heard and helpers to play frames. A
 * test adds nodes whose callbacks write to Heard, moves the world on with Frames or Play, and
 * compares with AssertHeard, which also empties the list. Dispose ends the world and raises the
 * first fault it logged.
 */
namespace SweetCounter.Tests;

/// <summary>An empty world for each test. A fault in any callback fails the test.</summary>
public abstract class EngineTest(Library? library = null) : IDisposable
{
    protected World World { get; } = new() { Library = library ?? new() };

    protected List<string> Heard { get; } = [];

    /// <summary>
    /// Set by a test that causes a fault on purpose, or Dispose would throw it.
    /// </summary>
    protected bool ExpectsFault { get; set; }

    public void Dispose()
    {
        // The world goes first, since callbacks run while it is taken down can fail as well.
        World.Dispose();
        if (!ExpectsFault && World.Log.FirstFault is { } fault) throw fault;
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    /// <summary>Plays frames of one physics step each.</summary>
    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) World.Step(Clock.StepSeconds);
    }

    /// <summary>
    /// Division of floats can fall just short of a whole number, so the count is rounded, not cut
    /// off: 0.5 seconds are 25 frames of 0.02.
    /// </summary>
    protected void Play(float seconds) => Frames((int)MathF.Round(seconds / Clock.StepSeconds));

    /// <summary>Checks what was heard since the last check.</summary>
    protected void AssertHeard(string expected)
    {
        // The order counts, and an empty string means that nothing was heard.
        Assert.Equal(expected, string.Join(", ", Heard));
        Heard.Clear();
    }

    /// <summary>Hands its callbacks to the test.</summary>
    protected sealed class Spy(Action<string>? tell = null) : Component
    {
        protected override void OnCreate() => tell?.Invoke("create");

        protected override void OnEnable() => tell?.Invoke("enable");

        protected override void OnStart() => tell?.Invoke("start");

        protected override void OnStep() => tell?.Invoke("step");

        protected override void OnFrame() => tell?.Invoke("frame");

        protected override void OnLateFrame() => tell?.Invoke("late");

        protected override void OnDisable() => tell?.Invoke("disable");

        protected override void OnDestroy() => tell?.Invoke("destroy");
    }
}
