namespace SweetCounter.Tests;

/// <summary>Run as a program, this assembly is the process that gets killed while it saves.</summary>
static class EntryPoint
{
    static void Main(string[] arguments) => PreferenceFileTests.SaveUntilKilled(arguments[0]);
}
