/*
 * Names one signal type for each payload that GameEventListeners passes on; a signal carries a
 * single value, so payloads of two parts travel as a tuple.
 */
namespace SweetCounter.Game;

public sealed class EventVector3 : Signal<Vector3>;

public sealed class EventInt : Signal<int>;

public sealed class EventFloat : Signal<float>;

public sealed class EventString : Signal<string>;

public sealed class EventBool : Signal<bool>;

public sealed class EventSomeoneDied : Signal<(Node Who, float RespawnDelay)>;

public sealed class EventIntIntVector3 : Signal<(int Value, Vector3 Position)>;

public sealed class EventTransform : Signal<Node>;

public sealed class EventActionBool : Signal<Action<bool>>;
