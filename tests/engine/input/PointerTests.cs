namespace SweetCounter.Tests;

public class PointerTests : EngineTest
{
    /// <summary>Reports are v (down) or ^ (up) at an x, and | is a frame; then frames follow until the finger is at rest.</summary>
    [Theory]
    [InlineData("v1 ^1 v2 ^2", "Began 1, Ended 1, Began 2, Ended 2")]
    [InlineData("v1 v50 ^300 ^900", "Began 1, Moved 300, Ended 300")]
    [InlineData("^7 | v1 | | v5 | ^5", "Began 1, Stationary 1, Moved 5, Ended 5")]
    public void Every_press_and_release_gets_a_frame_of_its_own(string reports, string phases)
    {
        foreach (string report in $"{reports} | | | | |".Split(' '))
        {
            if (report != "|") World.Pointer.Report(new(int.Parse(report[1..]), 0), down: report[0] == 'v');
            else
            {
                Frames();
                if (World.Pointer.IsTouching) Heard.Add($"{World.Pointer.Phase} {World.Pointer.Position.X}");
            }
        }
        AssertHeard(phases);
    }
}
