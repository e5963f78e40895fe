namespace SweetCounter.Engine;

/// <summary>What a channel writes. The target is a node, a widget for alpha, or a <see cref="Engine.Dial"/>.</summary>
public enum Aspect { Position, Rotation, Scale, Active, Alpha, Dial }

/// <summary>One number that clips can drive: how far a lid is peeled, how wide a mouth is open.</summary>
public sealed class Dial(Action<float>? apply = null, float value = 0)
{
    public float Value
    {
        get => value;
        set => Turn(value);
    }

    void Turn(float to)
    {
        if (to == value) return;
        value = to;
        apply?.Invoke(to);
    }
}

/// <summary>One aspect of one target over the seconds of a clip. Poses are local.</summary>
public sealed record Channel(object Target, Aspect Aspect, Func<float, Vector4> Sample);

/// <summary>A stretch of motion with events along it.</summary>
public sealed class Clip(float length)
{
    public float Length => length;

    public bool Loops { get; init; }

    public List<Channel> Channels { get; } = [];

    public List<(float Time, Action Raise)> Events { get; } = [];
}

/// <summary>An aspect of a target that some clip of an animator drives.</summary>
sealed class Binding(object target, Aspect aspect)
{
    public Vector4 Rest { get; set; }

    public Vector4 BlendFrom { get; set; }

    public Channel? Channel { get; set; }

    public bool IsPoseOf(Node node) => target == node && aspect is Aspect.Position or Aspect.Rotation;

    public Vector4 Read() => aspect switch
    {
        Aspect.Position => new(((Node)target).LocalPosition, 0),
        Aspect.Rotation => ((Node)target).LocalRotation.AsVector4(),
        Aspect.Scale => new(((Node)target).LocalScale, 0),
        Aspect.Active => new(((Node)target).Active ? 1 : 0),
        Aspect.Alpha => new(((Widget)target).Alpha),
        _ => new(((Dial)target).Value),
    };

    public void Write(Vector4 value, float weight)
    {
        if (weight < 1 && aspect != Aspect.Active)
            value = aspect == Aspect.Rotation
                ? Quaternion.Slerp(BlendFrom.AsQuaternion(), value.AsQuaternion(), weight).AsVector4()
                : Vector4.Lerp(BlendFrom, value, weight);
        switch (aspect)
        {
            case Aspect.Position: ((Node)target).LocalPosition = value.AsVector3(); break;
            case Aspect.Rotation: ((Node)target).LocalRotation = value.AsQuaternion(); break;
            case Aspect.Scale: ((Node)target).LocalScale = value.AsVector3(); break;
            case Aspect.Active: ((Node)target).Active = value.X > 0.5f; break;
            case Aspect.Alpha: ((Widget)target).Alpha = value.X; break;
            default: ((Dial)target).Value = value.X; break;
        }
    }
}
