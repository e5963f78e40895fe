/*
 * Connects one channel to the signals of a scene node. Enabling registers this component with
 * Event, whose raises then call the Raise method for their payload, and that method raises the
 * matching signal. Disabling takes it off the channel again.
 */
namespace SweetCounter.Game;

/// <summary>Turns what a channel raises into a scene's reactions, for as long as it is enabled.</summary>
public sealed class GameEventListeners : Component
{
    /// <summary>Seconds by which the empty and the whole-number events are held back. The others never are.</summary>
    public float delay { get; init; }

    public required GameEvent Event { get; init; }

    public Signal OnRaiseEmpty { get; } = new();

    public EventVector3 OnRaiseVector3 { get; } = new();

    public EventInt OnRaiseInt { get; } = new();

    public EventFloat OnRaiseFloat { get; } = new();

    public EventString OnRaiseString { get; } = new();

    public EventBool OnRaiseBool { get; } = new();

    public EventSomeoneDied OnRaiseObjectFloat { get; } = new();

    public EventIntIntVector3 OnRaiseIntVector3 { get; } = new();

    public EventTransform OnRaiseTransform { get; } = new();

    public EventActionBool OnRaiseActionBool { get; } = new();

    /// <summary>
    /// Goes through Delayed, as RaiseInt does; the other raises reach their signal before they
    /// return.
    /// </summary>
    public void RaiseEmpty() => Delayed(OnRaiseEmpty.Raise);

    public void RaiseInt(int value) => Delayed(() => OnRaiseInt.Raise(value));

    public void RaiseVector3(Vector3 point) => OnRaiseVector3.Raise(point);

    public void RaiseFloat(float value) => OnRaiseFloat.Raise(value);

    public void RaiseString(string value) => OnRaiseString.Raise(value);

    public void RaiseBool(bool value) => OnRaiseBool.Raise(value);

    public void RaiseTransform(Node node) => OnRaiseTransform.Raise(node);

    public void RaiseIntVector3(int value1, Vector3 pos) => OnRaiseIntVector3.Raise((value1, pos));

    public void RaiseObjectFloat(Node go, float respawnDelay) => OnRaiseObjectFloat.Raise((go, respawnDelay));

    public void RaiseActionBool(Action<bool> method) => OnRaiseActionBool.Raise(method);

    /// <summary>
    /// Enabling again puts this component at the end of the channel's list, so it then hears a
    /// raise before those registered earlier.
    /// </summary>
    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);

    void Delayed(Action reaction)
    {
        // With a positive delay the call returns at once, so the channel's direct subscriber and
        // chained channel run before this reaction. Zero or a negative delay runs it inside the
        // raise, ahead of both.
        if (delay > 0) After(delay, reaction);
        else reaction();
    }
}
