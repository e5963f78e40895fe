namespace SweetCounter.Tests;

/// <summary>The real game killed at any moment, or started on a save full of rubbish, comes back and plays on.</summary>
public class MishapTests
{
    [Fact]
    public void A_game_killed_at_any_moment_restarts_on_its_last_second_and_plays_on()
    {
        List<string> told = [];
        var figures = Crashes.Run(4, Random.Shared.Next(), window: false, told.Add,
            [Crashes.Moment.AnyTime, Crashes.Moment.Gesture, Crashes.Moment.SaveDelay, Crashes.Moment.Write]);
        Assert.True(figures.Failures.Count == 0, string.Join('\n', [.. told, .. figures.Failures]));
        Assert.InRange(figures.WorstLoss, 0, Crashes.MostLoss / 1000.0);
        Assert.True(figures.Levels >= 1, "A level is finished after the last restart.");
    }

    [Fact]
    public void Rubbish_in_any_one_value_or_a_file_cut_short_still_starts_and_a_level_is_played()
    {
        var save = Saves.After(30);
        // One rubbish a key, taking turns through the kinds so that each kind meets many keys.
        var values = Rubbish.Values(save).GroupBy(spoil => spoil.Name.Split(" = ")[0]).Select((kinds, turn) => kinds.ElementAt(turn % kinds.Count()));
        List<Rubbish.Spoil> spoils = [.. values, .. Rubbish.Cuts(save, 3, seed: 1)];
        Assert.True(spoils.Count > 100, $"Only {spoils.Count} ways to spoil the save.");
        Assert.Empty(Rubbish.PlayAll(spoils, seed: 0, _ => { }));
    }
}
