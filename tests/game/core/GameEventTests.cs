/*
 * Checks the order in which a GameEvent passes a raise on, and which raises a listener's delay
 * holds back. The tests put GameEventListeners on nodes, raise the channel and compare what Heard
 * collected.
 */
namespace SweetCounter.Tests;

public sealed class GameEventTests : EngineTest
{
    [Fact]
    public void A_raise_reaches_the_latest_listener_first_then_the_subscriber_then_the_chained_channel()
    {
        GameEvent chained = new() { OnRaiseEmpty = () => Heard.Add("chained") },
            channel = new() { DefaultGameEventTOCall = chained, OnRaiseString = text => Heard.Add($"direct {text}"), registeredListeners = [] };
        var (a, b) = (Listener("a", channel), Listener("b", channel));
        // Registering a second time must neither call a twice nor move it ahead of b.
        channel.RegisterListener(a);
        channel.RaiseString("x");
        AssertHeard("b x, a x, direct x, chained");

        // Since b is called first, it switches a off before its turn, in the middle of the raise.
        b.OnRaiseString.Listen(_ => a.Enabled = b.Enabled = false);
        channel.RaiseString("y");
        // No listener is left, yet the chained channel is still raised, hence the second chained.
        channel.RaiseActionBool(_ => { });
        AssertHeard("b y, direct y, chained, chained");
        Assert.Equal(["a", "b"], channel.registeredListeners);
    }

    [Fact]
    public void Only_empty_and_whole_number_events_wait_and_they_end_with_their_listener()
    {
        var channel = new GameEvent();
        var listener = Listener("a", channel, delay: 0.5f);
        listener.OnRaiseInt.Listen(value => Heard.Add($"{value}"));
        listener.OnRaiseEmpty.Listen(() => Heard.Add("empty"));
        channel.RaiseInt(7);
        channel.RaiseEmpty();
        channel.RaiseString("now");
        Play(0.46f);
        AssertHeard("a now");
        // Due at 0.96 s, but the listener is destroyed at 0.56 s, so 8 is never heard.
        channel.RaiseInt(8);
        Play(0.1f);
        listener.Node.Destroy();
        Play(1);
        AssertHeard("7, empty");
    }

    GameEventListeners Listener(string name, GameEvent channel, float delay = 0)
    {
        World.Add(new Node(name) { new GameEventListeners { Event = channel, delay = delay }.As(out var listener) });
        listener.OnRaiseString.Listen(text => Heard.Add($"{name} {text}"));
        return listener;
    }
}
