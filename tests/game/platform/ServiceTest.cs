/*
 * Builds the world that the service tests run in and tears it down afterwards. The constructor
 * puts a fake calendar and the SilentPhone in place before a test reads a manager, so native calls
 * end in Phone.Calls. Tests set Phone.Answers, deliver replies with Send and let callbacks write
 * to Heard, while log lines gather in Logged.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Zq;

namespace SweetCounter.Tests;

/// <summary>A world whose native side notes every call and says nothing by itself. A fault in any callback fails the test.</summary>
public abstract class ServiceTest : IDisposable
{
    protected ServiceTest()
    {
        World = new() { Calendar = Calendar };
        World.SetSingle<INativeSide>(Phone);
        World.Log.Written += (_, line) => Logged.Add(line);
    }

    protected FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));

    protected World World { get; }

    protected SilentPhone Phone { get; } = new();

    protected List<string> Heard { get; } = [];

    protected List<string> Logged { get; } = [];

    protected static CoreManager Core => CoreManager.Instance;

    protected static ADManager Ads => ADManager.Instance;

    protected static PayManager Pay => PayManager.Instance;

    protected static ToolManager Tools => ToolManager.Instance;

    /// <summary>
    /// The world is disposed of before the fault is read, so a fault logged during disposal fails
    /// the test too.
    /// </summary>
    public void Dispose()
    {
        World.Dispose();
        if (World.Log.FirstFault is { } fault) throw fault;
        GC.SuppressFinalize(this);
    }

    /// <summary>Writes a value so that its native type shows.</summary>
    protected static string Show(object? value) => value switch
    {
        null => "null",
        string text => $"'{text}'",
        NativeMap map => $"{{{string.Join(' ', map.Select(entry => $"{entry.Key}={entry.Value}"))}}}",
        long or float or double => Convert.ToString(value, CultureInfo.InvariantCulture) + value.GetType().Name[0],
        _ => $"{value}",
    };

    /// <summary>
    /// A null or empty value leaves just its separating space: the status Loading with an empty
    /// info is heard as "Loading ".
    /// </summary>
    protected void Hear(params object?[] values) => Heard.Add(string.Join(' ', values));

    /// <summary>Sends a reply to an address such as "ADManager.AdStart", and plays the frame that delivers it.</summary>
    protected void Send(string address, string payload)
    {
        NativeReplies.Post(World, address.Split('.')[0], address.Split('.')[1], payload);
        // No game time passes here, so timers stay where they are.
        World.Play(0);
    }

    protected sealed class SilentPhone : INativeSide
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Answers go by the bare method name, whether the class or the activity is called; a
        /// method without an entry returns null.
        /// </summary>
        public Dictionary<string, object?> Answers { get; } = new() { ["isAdReady"] = true };

        public string ClassName { get; set; } = AndroidBridge.BridgeClass;

        public bool HasActivity { get; set; } = true;

        public INativeObject? CurrentActivity => HasActivity ? new Target(this, "activity.") : null;

        public INativeObject? LoadClass(string name) => name == ClassName ? new Target(this, "") : null;

        public INativeObject NewObject(string className) => new NativeMap();

        sealed class Target(SilentPhone phone, string prefix) : INativeObject
        {
            public object? Call(string method, params object?[] args)
            {
                // An int 1 is noted as 1, a long as 1I and a float as 1S, so a wrong number type
                // shows when calls are compared.
                phone.Calls.Add($"{prefix}{method}({string.Join(", ", args.Select(Show))})");
                return phone.Answers.GetValueOrDefault(method);
            }
        }
    }
}
