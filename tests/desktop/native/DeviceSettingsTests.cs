/*
 * Loads device settings from small JSON files, to check which defaults are kept and how bad files
 * are refused. Each case goes through Load, which writes the text to a scratch folder and reads it
 * back.
 */
namespace SweetCounter.Tests;

public class DeviceSettingsTests
{
    [Fact]
    public void What_the_file_leaves_out_keeps_its_default()
    {
        var settings = Load("""{ "channel": "opposd", "ads": { "banner": true }, "hosts": { "p": "https://pay.example.org" } }""");
        // The ads object names the banner alone, and Rewarded is still true, so defaults hold
        // inside nested objects too.
        Assert.Equal(("opposd", "D", new ReadyAds(Rewarded: true, Banner: true)), (settings.Channel, settings.AbGroup, settings.Ads));
    }

    /// <summary>
    /// A nested key is named by its path, such as ads.banner. A dot in the pattern matches no line
    /// break, which holds the message to one line.
    /// </summary>
    [Theory]
    [InlineData("""{ "chanel": "x" }""", "\"chanel\"")]
    [InlineData("""{ "channel": null }""", "\"channel\"")]
    [InlineData("""{ "ads": { "banner": "yes" } }""", "\"ads.banner\"")]
    [InlineData("""{ "remoteConfig": { "hbsh": 1 } }""", "\"remoteConfig.hbsh\"")]
    [InlineData("""{ "customSwitches": { "vlogo": null } }""", "\"customSwitches.vlogo\"")]
    [InlineData("""{ "hosts": { "p": "file:///etc" } }""", "\"hosts.p\"")]
    [InlineData("""{ "abGroup": "E" }""", "\"abGroup\"")]
    [InlineData("""{ "appKey": "secret" }""", "\"appKey\"")]
    [InlineData("null", "not a JSON object")]
    [InlineData("", "not a JSON object")]
    public void A_bad_file_is_refused_in_one_line_that_names_it_and_the_key(string json, string named) =>
        Assert.Matches($"^.*device.json: .*{named}.*$", Assert.Throws<InvalidDataException>(() => Load(json)).Message);

    static DeviceSettings Load(string json)
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(Path.Combine(folder.Path, DeviceSettings.FileName), json);
        // The folder is gone once this returns, so the settings must not need the file later.
        return DeviceSettings.Load(folder.Path);
    }
}
