namespace SweetCounter.Tests;

public sealed class MonkeyTests
{
    /// <summary>Random play through every screen it reaches, with the robot finishing a level from wherever it was left.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Nothing_that_a_player_does_breaks_the_game(int seed)
    {
        using var monkey = new Monkey(seed, handOverMinutes: 1.5f);
        monkey.Play(minutes: 6);
        Assert.True(monkey.LevelsFinished >= 3, $"The robot finished {monkey.LevelsFinished} levels.");
    }

    [Fact]
    public void A_seed_replays_the_same_run()
    {
        string[] Run()
        {
            using var monkey = new Monkey(3, handOverMinutes: 0.5f);
            monkey.Play(minutes: 1);
            return [$"{monkey.World.Clock.Frame} {monkey.Played}", .. monkey.LastActions];
        }
        Assert.Equal(Run(), Run());
    }

    /// <summary>
    /// A fault that the engine logs and plays on from, in a callback or a routine, a wallet below zero, a lost camera and a lost body
    /// all stop the run with what led to them. Bodies are looked over only now and then.
    /// </summary>
    [Theory]
    [InlineData("fault", "Broken", 0.06)]
    [InlineData("routine", "Broken", 0.06)]
    [InlineData("wallet", "wallet", 0.06)]
    [InlineData("camera", "camera", 0.06)]
    [InlineData("body", "Saboteur", 0.6)]
    public void A_fault_stops_the_run_with_its_seed_minute_and_actions(string sabotage, string told, double withinMinutes)
    {
        using var monkey = new Monkey(5);
        monkey.Play(minutes: 0.5);
        double sabotaged = monkey.Played / 60;
        monkey.World.Add(new Node("Saboteur") { new Saboteur(sabotage) });
        var failure = Assert.Throws<MonkeyFailure>(() => monkey.Play(minutes: 1));
        Assert.Equal(5, failure.Seed);
        Assert.InRange(failure.Minute, sabotaged, sabotaged + withinMinutes);
        Assert.Contains(told, failure.InnerException!.Message);
        Assert.Contains(monkey.LastActions.Last(), failure.Message);
    }

    sealed class Saboteur(string sabotage) : Component
    {
        protected override void OnStart()
        {
            if (sabotage == "routine") Run(Breaking());
        }

        protected override void OnLateFrame()
        {
            if (sabotage == "fault") throw new InvalidOperationException("Broken on purpose.");
            if (sabotage == "wallet") World.Preferences.SetInt(PlayerData.CashKey, -1);
            if (sabotage == "camera") World.Camera!.Node.Position = new(float.NaN);
            if (sabotage == "body") Node.Position = new(0, float.PositiveInfinity, 0);
        }

        static IEnumerator Breaking()
        {
            yield return null;
            throw new InvalidOperationException("Broken in a routine.");
        }
    }
}
