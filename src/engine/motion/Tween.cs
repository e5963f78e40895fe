namespace SweetCounter.Engine;

/// <summary>A motion that runs by itself from the moment it is made, and ends with its node. It eases out unless told otherwise.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly Node owner;
    readonly int life;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? done;
    Func<float, float> ease = Ease.OutQuad;
    float elapsed;
    int legs = 1, shownLeg;
    bool thereAndBack, real, ended;

    /// <summary><paramref name="begin"/> runs once the delay is over: it notes where things stand and returns the motion.</summary>
    public Tween(Node owner, float seconds, Func<Action<float>> begin)
    {
        (this.owner, life, this.seconds, this.begin) = (owner, owner.Life, seconds, begin);
        World.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    float Span => seconds * legs - elapsed;

    /// <summary>Plays tweens one after another as one, which can be delayed and looped in turn.</summary>
    public static Tween Sequence(Node owner, params Tween[] parts)
    {
        float[] ends = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            World.Current.Tweens.Remove(parts[i]);
            ends[i] = parts[i].Span + (i > 0 ? ends[i - 1] : 0);
        }
        int at = 0;
        return new Tween(owner, ends[^1], () => t =>
        {
            float now = t * ends[^1];
            // Parts that a long frame jumps over are still left at their end, or at their start on the way back.
            for (; at < parts.Length - 1 && now > ends[at]; at++) Show(at, now);
            for (; at > 0 && now < ends[at - 1]; at--) Show(at, now);
            Show(at, now);
        }).Eased(Ease.Linear);

        void Show(int part, float now) => parts[part].ShowAsPart(MathF.Max(now - ends[part] + parts[part].seconds * parts[part].legs, 0));
    }

    public Tween Eased(Func<float, float> easing) => Set(() => ease = easing);

    public Tween Delayed(float delay) => Set(() => elapsed = -delay);

    /// <summary>Plays <paramref name="count"/> legs, or <see cref="Forever"/>; there and back, every second leg runs in reverse.</summary>
    public Tween Looped(int count, bool thereAndBack = true) => Set(() => (legs, this.thereAndBack) = (count, thereAndBack));

    public Tween InRealTime() => Set(() => real = true);

    public Tween Then(Action action) => Set(() => done += action);

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance(World world)
    {
        if (owner.IsDestroyed || owner.Life != life) Kill();
        if (!IsPlaying) return;
        elapsed += real ? world.Clock.RealDelta : world.Clock.Delta;
        try
        {
            if (elapsed < 0 || !Show(elapsed)) return;
            Kill();
            done?.Invoke();
        }
        catch (Exception fault)
        {
            Kill();
            world.Log.Fault(fault, owner);
        }
    }

    /// <summary>Poses things for a moment of the tween, and tells whether that is past its end.</summary>
    bool Show(float time)
    {
        float along = seconds > 0 ? time / seconds : Math.Max(legs, 1);
        bool over = legs != Forever && along >= legs - 1e-5f;
        int leg = over ? legs - 1 : (int)along;
        float t = over ? 1 : along - leg;
        apply ??= begin();
        // A frame seldom lands on the ends of a leg, which a sequence needs to complete and rewind its parts.
        if (leg > shownLeg) apply(ease(Progress(shownLeg, 1)));
        if (leg > shownLeg && !thereAndBack) apply(ease(0));
        apply(ease(Progress(shownLeg = leg, t)));
        return over;
    }

    float Progress(int leg, float t) => thereAndBack && leg % 2 == 1 ? 1 - t : t;

    void ShowAsPart(float time)
    {
        bool wasOver = ended;
        ended = Show(time);
        if (ended && !wasOver) done?.Invoke();
    }

    Tween Set(Action change)
    {
        change();
        return this;
    }
}

sealed class Tweens : List<Tween>
{
    public void Advance()
    {
        for (int i = 0, count = Count; i < count; i++) this[i].Advance(World.Current);
        RemoveAll(static tween => !tween.IsPlaying);
    }
}
