namespace SweetCounter.Playtest;

/// <summary>Plays a world without a window. Any exception in a callback fails the run.</summary>
public static class Playing
{
    public const float Frame = 1 / 30f;

    public static void Play(this World world, float seconds, float frame = Frame)
    {
        for (float played = frame / 2; played < Math.Max(seconds, frame); played += frame)
        {
            world.Step(frame);
            if (world.Log.FirstFault is { } fault) throw fault;
        }
    }
}
