namespace SweetCounter.Engine;

/// <summary>A named clip of an animator.</summary>
public sealed record State(string Name, Clip Clip)
{
    /// <summary>Seconds over which the pose found on entry melts into the clip's.</summary>
    public float Blend { get; init; }

    /// <summary>The float parameter that sets the playback speed; it is 0 until set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The state that follows when the clip has played once.</summary>
    public string? Next { get; init; }
}

/// <summary>A way into a state, taken when its trigger is fired, its condition holds, or both if it has both.</summary>
public sealed record Transition(string To)
{
    public string? Trigger { get; init; }

    public string? From { get; init; }

    public Func<Animator, bool>? When { get; init; }
}

/// <summary>
/// Plays one state at a time. The first state is the default, which plays from its start whenever the animator is
/// enabled. A trigger that no transition names leads to the state of its own name.
/// </summary>
public sealed class Animator(params State[] states) : Component
{
    readonly Dictionary<string, float> parameters = [];
    readonly List<string> fired = [];
    Dictionary<(object, Aspect), Binding>? bindings;
    State state = states[0];
    float seconds, blended = float.MaxValue;
    bool entered = true, bound;
    int plays;

    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>Whatever another state drives and the current one does not goes back to the pose it was built in.</summary>
    public bool ReturnsToRest { get; init; }

    public bool UsesRealTime { get; init; }

    /// <summary>On, clips stop writing the position and rotation of the animator's own node.</summary>
    public bool RootMotion { get; set; }

    public float Speed { get; set; } = 1;

    public string Current => state.Name;

    /// <summary>How many times the clip's length has been played; it keeps growing past 1.</summary>
    public float NormalizedTime => seconds / MathF.Max(state.Clip.Length, 1e-4f);

    public IReadOnlyList<State> States => states;

    public float this[string parameter] { get => parameters.GetValueOrDefault(parameter); set => parameters[parameter] = value; }

    public bool HasState(string name) => Array.Exists(states, s => s.Name == name);

    public bool HasTrigger(string name) => HasState(name) || Transitions.Any(t => t.Trigger == name);

    /// <summary>Enters a state, unless it is already the current one.</summary>
    public void Play(string name)
    {
        if (state.Name != name) Restart(name);
    }

    public void Restart(string name, float normalizedTime = 0)
    {
        state = Array.Find(states, s => s.Name == name) ?? throw new KeyNotFoundException($"{Node?.Path} has no state \"{name}\".");
        (seconds, blended, entered, bound) = (normalizedTime * state.Clip.Length, 0, true, false);
        plays++;
    }

    public IEnumerator PlayToEnd(string name)
    {
        Play(name);
        return ToEnd();
    }

    /// <summary>Waits until the current state has played once, or has been left.</summary>
    public IEnumerator ToEnd()
    {
        for (int play = plays; play == plays && NormalizedTime < 1;) yield return null;
    }

    /// <summary>Fires a trigger. It is taken when the clips next play, or waits for a state that it leads out of.</summary>
    public void Fire(string trigger)
    {
        if (!HasTrigger(trigger)) throw new KeyNotFoundException($"{Node?.Path} has no trigger \"{trigger}\".");
        if (!fired.Contains(trigger)) fired.Add(trigger);
    }

    /// <summary>Poses the targets at a moment of a state without raising events. It works on a detached tree, for a photograph.</summary>
    public void Pose(string name, float normalizedTime)
    {
        Restart(name, normalizedTime);
        blended = float.MaxValue;
        Write();
    }

    protected override void OnDisable()
    {
        fired.Clear();
        Restart(states[0].Name);
    }

    internal override void OnAnimate()
    {
        FollowTransitions();
        float delta = UsesRealTime ? World.Clock.RealDelta : DeltaTime, before = entered ? seconds - 1e-6f : seconds;
        seconds = MathF.Max(seconds + delta * Speed * (state.SpeedParameter is { } name ? this[name] : 1), 0);
        (blended, entered) = (blended + delta, false);
        int play = plays;
        Write();
        RaiseEvents(before, play);
        if (play == plays && state.Next is { } next && NormalizedTime >= 1) Restart(next);
    }

    void FollowTransitions()
    {
        for (int i = 0; i < Transitions.Count; i++)
        {
            var way = Transitions[i];
            if ((way.From ?? Current) != Current || way.When?.Invoke(this) == false) continue;
            if (way.Trigger is null ? way.To == Current : !fired.Remove(way.Trigger)) continue;
            Restart(way.To);
            return;
        }
        if (fired.Count > 0) FollowPlainTrigger();
    }

    void FollowPlainTrigger()
    {
        if (fired.Find(trigger => Transitions.All(way => way.Trigger != trigger)) is not { } plain) return;
        fired.Remove(plain);
        Restart(plain);
    }

    void Write()
    {
        if (!bound) Bind();
        var clip = state.Clip;
        float time = clip.Loops ? seconds % clip.Length : MathF.Min(seconds, clip.Length);
        float weight = blended < state.Blend ? Ease.Smooth(blended / state.Blend) : 1;
        foreach (var binding in bindings!.Values)
        {
            if (RootMotion && binding.IsPoseOf(Node)) continue;
            if (binding.Channel is { } channel) binding.Write(channel.Sample(time), weight);
            else if (ReturnsToRest) binding.Write(binding.Rest, weight);
        }
    }

    void Bind()
    {
        bindings ??= states.SelectMany(s => s.Clip.Channels).Select(c => (c.Target, c.Aspect)).Distinct().ToDictionary(key => key, key =>
        {
            var binding = new Binding(key.Target, key.Aspect);
            binding.Rest = binding.Read();
            return binding;
        });
        foreach (var binding in bindings.Values) (binding.Channel, binding.BlendFrom) = (null, binding.Read());
        foreach (var channel in state.Clip.Channels) bindings[(channel.Target, channel.Aspect)].Channel = channel;
        bound = true;
    }

    void RaiseEvents(float before, int play)
    {
        var clip = state.Clip;
        int lastLap = clip.Loops ? (int)(seconds / clip.Length) : 0;
        for (int lap = clip.Loops ? (int)(before / clip.Length) : 0; lap <= lastLap; lap++)
            foreach (var (time, raise) in clip.Events)
            {
                float at = lap * clip.Length + time;
                if (play == plays && at > before && at <= seconds) World.Log.Guard(raise, Node);
            }
    }
}
