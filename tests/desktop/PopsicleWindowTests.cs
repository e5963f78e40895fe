using System.Text.Json;

namespace SweetCounter.Tests;

public sealed class PopsicleWindowTests
{
    static readonly Vector2 Play = new(540, 250), Picker = new(540, 135), Middle = new(540, 1000), Cash = new(255, 190), Finish = new(540, 190);

    /// <summary>The same few gestures over and over take a player through every stage of the popsicle level: pick, hold to pour and to shake, collect.</summary>
    [WindowFact]
    public void The_third_level_of_a_fresh_save_is_a_popsicle_that_can_be_made_and_served()
    {
        using ScratchFolder folder = new();
        var save = Saves.After(2);
        save["DailyItemIndex"] = Rewards.DailyGifts.Length;
        File.WriteAllText(Path.Combine(folder.Path, PreferenceFile.FileName), JsonSerializer.Serialize(save));
        using GameWindow game = new(folder.Path);
        Eventually.True(() =>
        {
            Assert.False(game.HasExited);
            game.Click(Play, Picker);
            game.Drag(Middle, Middle, seconds: 3);
            game.Click(Cash, Finish);
            return game.SavedInt("NpopsicleLevelCount") == 1;
        }, "the popsicle is served", seconds: 400);
        game.Close();
        Assert.Equal(3, game.SavedInt("NlevelCount"));
    }
}
