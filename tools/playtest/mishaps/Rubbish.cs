using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.RegularExpressions;
using HongbaoStarter;

namespace SweetCounter.Playtest;

/// <summary>Saves spoilt as a failing disk or a meddler might spoil them. On each the game must start and the robot finish a level.</summary>
public static partial class Rubbish
{
    /// <summary>A way of spoiling the save, by what it writes into the data folder.</summary>
    public sealed record Spoil(string Name, Action<string> Apply)
    {
        public override string ToString() => Name;
    }

    static readonly object[] ForNumbers = [-1, int.MinValue, int.MaxValue, 1 << 30, "", "垃圾 ~{"];

    static readonly object[] ForTexts =
        ["", "垃圾 ~{", "{\"", "[]", "{}", "null", "[1,{}]", "9999-99-99T99:99:99", "9999-12-31T23:59:59", "0001-01-01T00:00:00", "-1", new string('9', 400), -1, 7];

    /// <summary>
    /// Each key in turn with each rubbish that fits it: the other kind of value, out of range, empty, garbage, and for a record
    /// held as JSON, the record with every number made negative or huge and every text a nonsense date.
    /// </summary>
    public static IEnumerable<Spoil> Values(IReadOnlyDictionary<string, object> save)
    {
        var whole = WithRecords(save);
        return whole.Keys.Order(StringComparer.Ordinal).SelectMany(key => Kinds(whole[key]).Distinct().Select(rubbish =>
            new Spoil($"{key} = {Shown(rubbish)}", folder => Write(folder, new Dictionary<string, object>(whole) { [key] = rubbish }))));
    }

    /// <summary>Adds the records that a player with friends in the feed, a daily gift waiting, and one of the red envelope's channel holds as well.</summary>
    static Dictionary<string, object> WithRecords(IReadOnlyDictionary<string, object> save)
    {
        FriendInfo friend = new() { nickName = "小美", time = "2030-03-04 12:00:00", describe = "好吃", praise = 2 };
        string friends = JsonSerializer.Serialize(new { friendsData = JsonSerializer.Serialize(new { baselPraise = 3, _friendInfos = new[] { friend } }) });
        Dictionary<string, object> whole = new(save);
        whole.TryAdd(nameof(FriendsData), friends);
        whole.TryAdd(HongbaoData.SAVE_KEY, """{"hongbaoAmount":8.88,"gotNewUserHongbao":true}""");
        whole.TryAdd("EndTime", "2030-03-05T00:00:00");
        whole.TryAdd("TimeSet", 1);
        return whole;
    }

    /// <summary>The file cut short at so many lengths, and as many files of junk bytes; every other time with a good copy beside it.</summary>
    public static IEnumerable<Spoil> Cuts(IReadOnlyDictionary<string, object> save, int count, int seed)
    {
        var scratch = Directory.CreateTempSubdirectory("sweet-counter-");
        Write(scratch.FullName, save);
        byte[] whole = File.ReadAllBytes(Path.Combine(scratch.FullName, PreferenceFile.FileName));
        scratch.Delete(recursive: true);
        var dice = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            int length = whole.Length * i / count;
            yield return Spoiling($"cut to {length} of {whole.Length} bytes", whole[..length], withCopy: i % 2 == 0);
            byte[] junk = new byte[dice.Next(1, whole.Length)];
            dice.NextBytes(junk);
            yield return Spoiling($"{junk.Length} junk bytes", junk, withCopy: i % 2 == 1);
        }

        Spoil Spoiling(string name, byte[] bytes, bool withCopy) => new(name + (withCopy ? ", the copy beside it" : ""), folder =>
        {
            if (withCopy) File.WriteAllBytes(Path.Combine(folder, PreferenceFile.PreviousName), whole);
            File.WriteAllBytes(Path.Combine(folder, PreferenceFile.FileName), bytes);
        });
    }

    /// <summary>Starts the game on a spoilt folder through the real file, and has the robot finish a level; throws what went wrong.</summary>
    /// <returns>The robot's timesheet of the level.</returns>
    public static Timesheet Play(Spoil spoil, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("sweet-counter-");
        try
        {
            spoil.Apply(folder.FullName);
            using var file = PreferenceFile.Open(folder.FullName, _ => { });
            using var game = new GameRun(storage: file, seed: seed);
            var robot = new Robot(game.World, seed);
            robot.Finger.Stepped += () =>
            {
                if (PlayerData.Exists && PlayerData.Instance.CASHCOUNT < 0) throw new InvalidDataException($"The wallet reads {PlayerData.Instance.CASHCOUNT}.");
            };
            robot.Await("the level scene", () => MainManager.Instance.sceneState == MainManager.SceneState.Run);
            robot.PlayLevel(new() { WatchesVideos = true });
            return robot.Timesheet;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays every spoilt save, several side by side; returns the failures.</summary>
    public static List<string> PlayAll(IEnumerable<Spoil> spoils, int seed, Action<string> report)
    {
        ConcurrentBag<string> failures = [];
        Parallel.ForEach(spoils, new() { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) }, spoil =>
        {
            try
            {
                report($"{spoil}: {Play(spoil, seed)}");
            }
            catch (Exception fault)
            {
                string failure = $"{spoil}: {fault.GetType().Name}: {fault.Message} {fault.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}";
                failures.Add(failure);
                report($"FAILED {failure}");
            }
        });
        return [.. failures];
    }

    static IEnumerable<object> Kinds(object value) => value is int ? ForNumbers
        : value is string text && text.TrimStart().StartsWith('{') ? [.. ForTexts, Number().Replace(text, "-1"), Number().Replace(text, "2147483647"), Text().Replace(text, ":\"9999-99-99\"")]
        : ForTexts;

    static void Write(string folder, IReadOnlyDictionary<string, object> save)
    {
        using var file = PreferenceFile.Open(folder, _ => { });
        file.Save(save);
    }

    static string Shown(object rubbish) => rubbish is string text ? $"\"{(text.Length > 40 ? text[..40] + "…" : text)}\"" : $"{rubbish}";

    /// <summary>A number in JSON, not inside a text.</summary>
    [GeneratedRegex(@"(?<=[:\[,]\s*)-?\d+(\.\d+)?([eE][-+]?\d+)?")]
    private static partial Regex Number();

    /// <summary>A text as a member's value.</summary>
    [GeneratedRegex(@":\s*""([^""\\]|\\.)*""")]
    private static partial Regex Text();
}
