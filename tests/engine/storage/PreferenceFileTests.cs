/*
 * Checks that preferences come back whole after exits, damage, refusing disks and a killed
 * process. Most tests go through a helper that opens the file, gives it to a fresh world and
 * closes both, so each call stands for one run of the game. Warnings gather in a queue and are
 * checked too. One test starts this assembly as a child process that keeps saving until it is
 * killed, and reads what it left.
 */
using System.Collections.Concurrent;

namespace SweetCounter.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    const int KeyCount = 2000;

    readonly ScratchFolder folder = new();
    /// <summary>
    /// Saving reports its trouble from another thread while a test polls, so the queue must stand
    /// both at once.
    /// </summary>
    readonly ConcurrentQueue<string> warnings = [];

    string SavedFile => Path.Combine(folder.Path, PreferenceFile.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_an_exit_and_keep_their_kind()
    {
        Visit(preferences =>
        {
            preferences.SetInt("coins", int.MinValue);
            preferences.SetString("名字", "\"甜\"\n🍦");
            preferences.SetString("digits", "12");
            // Half a surrogate pair is not valid text. It is not read back; the point is that the
            // other values still survive beside it.
            preferences.SetString("half a character", "\ud83c");
        });
        // "digits" was stored as text, so asking for an integer gives the fallback, -1.
        Visit(preferences => Assert.Equal((int.MinValue, "\"甜\"\n🍦", -1),
            (preferences.GetInt("coins"), preferences.GetString("名字"), preferences.GetInt("digits", -1))));
        Visit(preferences => preferences.Clear());
        Visit(preferences => Assert.Empty(preferences.All));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 50)]
    public void A_change_is_saved_within_a_second_or_with_the_frame_of_a_flush(bool flush, int frames)
    {
        using var file = Open();
        using World world = new() { Preferences = new(file) };
        // With the game's clock stopped, the save must follow unscaled time: 50 steps of 0.02 s
        // make the second.
        world.Clock.Scale = 0;
        for (int i = 0; i < frames; i++)
        {
            world.Preferences.SetInt("frame", i);
            if (flush) world.Preferences.Flush();
            world.Step(0.02f);
        }
        // The file is still open here, so this cannot be the save made at exit.
        Eventually.True(() => File.Exists(SavedFile), "the file is written");
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[]")]
    [InlineData("{\"coins\": 1.5}")]
    [InlineData("{\"coins\": null}")]
    public void A_damaged_file_is_set_aside_and_the_good_copy_loads(string damage)
    {
        Visit(preferences => preferences.SetInt("coins", 1));
        // The second save leaves the first one behind as the good copy, which is why 1 and not 2
        // is expected after the damage.
        Visit(preferences => preferences.SetInt("coins", 2));
        // The second round shows that loading the good copy does not use it up, and that a newly
        // damaged file does not replace the one set aside before.
        for (int round = 0; round < 2; round++)
        {
            File.WriteAllText(SavedFile, damage);
            Visit(preferences => Assert.Equal(1, preferences.GetInt("coins")));
        }
        Assert.Equal([damage, damage], Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText));
        Assert.Contains(warnings, warning => warning.Contains("set aside"));
    }

    [Fact]
    public void A_disk_that_refuses_gives_one_warning_and_another_try_at_exit()
    {
        // A folder under the temporary file's name makes each save fail until it is deleted.
        var obstacle = Directory.CreateDirectory(SavedFile + ".tmp");
        using (var file = Open())
        {
            for (int coins = 1; coins <= 20; coins++) file.Save(new Dictionary<string, object> { ["coins"] = coins });
            Eventually.True(() => !warnings.IsEmpty, "the refusal is reported");
            // The way is cleared before the file closes, so the last try at exit can write the 20.
            obstacle.Delete();
        }
        Visit(preferences => Assert.Equal(20, preferences.GetInt("coins")));
        Assert.Single(warnings);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_one_warning_and_play_goes_on()
    {
        // A plain file stands where the parent folder would be, so the folder below cannot be
        // made. Loading and saving must still go through without throwing.
        File.WriteAllText(SavedFile, "");
        using (var file = PreferenceFile.Open(Path.Combine(SavedFile, "under a file"), warnings.Enqueue)) file.Save(file.Load());
        Assert.Single(warnings);
    }

    [Fact]
    public async Task A_process_killed_while_it_saves_holds_the_folder_till_then_and_leaves_a_whole_file()
    {
        int reached = 0;
        for (int round = 0; round < 12; round++)
        {
            using (ChildProcess saver = ChildProcess.Dotnet(typeof(PreferenceFileTests).Assembly, [folder.Path]))
            {
                // The wait ensures that this round's child has written something, so the count
                // must have grown by the time it is read.
                Eventually.True(() => saver.Output.Contains("saving"), "the child has saved once");
                Assert.Contains("Another game", Assert.Throws<IOException>(Open).Message);
                // A random delay lets the kill fall at different moments of a save.
                await Task.Delay(Random.Shared.Next(60));
            }
            Visit(preferences =>
            {
                Assert.Equal(KeyCount, preferences.All.Count);
                // The child raises all keys together, so more than one distinct value would mean a
                // file mixed from two saves.
                int count = (int)Assert.Single(preferences.All.Values.Distinct());
                Assert.True(count > reached);
                reached = count;
            });
        }
        Assert.Empty(warnings);
    }

    /// <summary>The child's part: counts every key up together, for a minute at most.</summary>
    internal static void SaveUntilKilled(string folder)
    {
        string path = Path.Combine(folder, PreferenceFile.FileName);
        using var file = PreferenceFile.Open(folder, Console.WriteLine);
        using World world = new() { Preferences = new(file) };
        // For a missing file this gives a fixed early date instead of throwing, so the first write
        // counts as a change as well.
        var (before, announced) = (File.GetLastWriteTimeUtc(path), false);
        // The limit ends the child by itself if nobody kills it.
        for (long end = Environment.TickCount64 + 60_000; Environment.TickCount64 < end;)
        {
            for (int key = 0; key < KeyCount; key++) world.Preferences.SetInt($"{key}", world.Preferences.GetInt($"{key}") + 1);
            world.Preferences.Flush();
            // The flush is carried out with the frame, so a step is needed even though no time
            // passes.
            world.Step(0);
            if (announced || File.GetLastWriteTimeUtc(path) == before) continue;
            Console.WriteLine("saving");
            announced = true;
        }
    }

    PreferenceFile Open() => PreferenceFile.Open(folder.Path, warnings.Enqueue);

    void Visit(Action<Preferences> use)
    {
        // The world is declared second and so disposed first, while the file it saves to is still
        // open.
        using var file = Open();
        using World world = new() { Preferences = new(file) };
        use(world.Preferences);
    }
}
