namespace SweetCounter.Tests;

/// <summary>Waits for another thread or process. The limit only ends a test that has failed, so it is generous.</summary>
public static class Eventually
{
    public static void True(Func<bool> condition, string what, int seconds = 120)
    {
        for (long end = Environment.TickCount64 + seconds * 1000; !condition(); Thread.Sleep(10))
            if (Environment.TickCount64 > end) Assert.Fail($"Gave up waiting until {what}.");
    }
}
