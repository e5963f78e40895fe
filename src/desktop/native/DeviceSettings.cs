using System.Text.Json;
using System.Text.Json.Serialization;
using Table = System.Collections.Generic.Dictionary<string, string>;

namespace SweetCounter.Desktop;

/// <summary>What the desktop device answers with: the data folder's optional <c>device.json</c>, whose keys are these names in camel case.</summary>
public sealed record DeviceSettings
{
    public const string FileName = "device.json", AppKeyVariable = "SWEET_COUNTER_APP_KEY";

    static readonly string[] Groups = ["A", "B", "C", "D", "remote"];

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public string Channel { get; init; } = "desktop";

    /// <summary>The installation's A/B group, which the game reads as the configuration value "abGroup".</summary>
    public string AbGroup { get; init; } = "D";

    public Table RemoteConfig { get; init; } = [];

    public bool RemoteConfigFetches { get; init; } = true;

    public Table CustomSwitches { get; init; } = [];

    public string Email { get; init; } = "";

    /// <summary>Web addresses by kind: "p" is the pay server, "help" the site that explains withdrawals.</summary>
    public Table Hosts { get; init; } = [];

    public string AppId { get; init; } = "sweet-counter";

    public ReadyAds Ads { get; init; } = new();

    /// <summary>Signs the pay server's queries. It comes from the environment, never from the file.</summary>
    internal string AppKey { get; private init; } = "";

    /// <exception cref="InvalidDataException">The file is there but unusable; the message is one line that names it and the key at fault.</exception>
    public static DeviceSettings Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        var settings = File.Exists(path) ? Read(path) : new();
        if (settings.Faults().FirstOrDefault() is { } fault) throw new InvalidDataException($"{path}: {fault}");
        return settings with { AppKey = Environment.GetEnvironmentVariable(AppKeyVariable) ?? "" };
    }

    static DeviceSettings Read(string path)
    {
        try { return JsonSerializer.Deserialize<DeviceSettings>(File.ReadAllText(path), Options) ?? throw new JsonException(); }
        catch (JsonException fault)
        {
            throw new InvalidDataException(fault.Path is ['$', _, ..] key
                ? $"{path}: \"{key[1..].TrimStart('.').ReplaceLineEndings(" ")}\" (line {fault.LineNumber + 1}) is not a setting, or its value is not valid."
                : $"{path}: this is not a JSON object (line {(fault.LineNumber ?? 0) + 1}).");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { throw new InvalidDataException($"{path}: {fault.Message}"); }
    }

    IEnumerable<string> Faults()
    {
        if (!Groups.Contains(AbGroup)) yield return $"\"abGroup\" must be one of {string.Join(", ", Groups)}.";
        foreach (var (kind, host) in Hosts)
            if (!Uri.TryCreate(host, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
                yield return $"\"hosts.{kind}\" must be an http or https address.";
        foreach (var (name, table) in new[] { ("remoteConfig", RemoteConfig), ("customSwitches", CustomSwitches) })
            foreach (var (key, value) in table)
                if (value is null) yield return $"\"{name}.{key}\" must be text.";
    }
}

/// <summary>Which kinds of ad have something to show.</summary>
public sealed record ReadyAds(bool Rewarded = true, bool Interstitial = false, bool Banner = false, bool Native = false, bool Push = false);
