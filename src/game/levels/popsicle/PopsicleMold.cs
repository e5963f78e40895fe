using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>The mold of a popsicle: it fills with syrup, freezes, lets go of its shell and is turned over for the toppings.</summary>
public sealed class PopsicleMold : Component
{
    Vector3 startPos;

    /// <summary>The shell, which is gone once the popsicle is frozen.</summary>
    public required Node moldObject { get; init; }

    /// <summary>Its colliders are what toppings stick to; they come on with the first topping turn.</summary>
    public required Node mask { get; init; }

    public required Node stick { get; init; }

    public required Node stinkEffects { get; init; }

    /// <summary>Its position is where a single piece drops from, and its bounds the strip for several.</summary>
    public required Collider ingredientSpawnPoint { get; init; }

    /// <summary>One layer of syrup, in the mold's own space.</summary>
    public required Template liquidFillPrefab { get; init; }

    /// <summary>The surface of the syrup, with the trigger that drops and pieces meet.</summary>
    public required Node pouringStart { get; init; }

    /// <summary>Where the surface stands when the mold is full.</summary>
    public required Node pouringEnd { get; init; }

    public required float syrupStartValue { get; init; }

    public required float syrupEndValue { get; init; }

    /// <summary>Bubbles while a disgusting syrup goes in.</summary>
    public required Particles[] poisonEffects { get; init; }

    /// <summary>The popsicle itself, whose middle its turns go about. The mold's own origin is where the stick is held.</summary>
    public required Node middle { get; init; }

    public float rotateTime { get; init; } = 0.5f;

    public bool isFlipped { get; private set; } = true;

    public float GetFillValue(float t)
    {
        pouringStart.LocalPosition = Vector3.Lerp(startPos, pouringEnd.LocalPosition, Maths.Clamp01(t));
        return Maths.Lerp(syrupStartValue, syrupEndValue, t);
    }

    public void EnablePoisonEffects()
    {
        foreach (var bubbles in poisonEffects)
        {
            bubbles.Node.Active = true;
            if (!bubbles.IsPlaying) bubbles.Play();
        }
    }

    public void StopPoisonEffects()
    {
        foreach (var bubbles in poisonEffects)
            if (bubbles.IsPlaying) bubbles.Stop();
    }

    public void EnableStinkEffects() => stinkEffects.Active = true;

    /// <summary>The shell drops away beneath the frost and the stick slides in.</summary>
    public void Freeze()
    {
        StopPoisonEffects();
        pouringStart.Active = pouringEnd.Active = false;
        var (shell, rest, slot) = (moldObject.LocalPosition, stick.LocalPosition, Node.Children.ToList().IndexOf(moldObject));
        // It falls in the world, and does not turn with the popsicle; then it goes back, unseen, for the pool.
        moldObject.SetParent(Node.Parent);
        moldObject.MoveTo(moldObject.Position - Vector3.UnitY * 2.5f, 0.3f).Eased(Ease.InQuad).Then(() =>
        {
            moldObject.Active = false;
            moldObject.SetParent(Node, keepWorldPose: false);
            moldObject.SetIndex(slot);
            (moldObject.LocalPosition, moldObject.LocalRotation) = (shell, Quaternion.Identity);
        });
        (stick.Active, stick.LocalPosition) = (true, rest - Vector3.UnitZ * 1.5f);
        stick.MoveLocalTo(rest, 0.3f);
    }

    /// <summary>Turns the frozen popsicle out of its shell, half a turn about its own z.</summary>
    public IEnumerator RotateMold()
    {
        var (start, angles) = (Node.Rotation, Node.Euler);
        var end = Maths.Euler(angles.X, angles.Y, angles.Z + 180);
        return Over(rotateTime, t => TurnInPlace(Quaternion.Slerp(start, end, t)));
    }

    /// <summary>Brings the middle of the popsicle to <paramref name="position"/>, laying it face up on the way.</summary>
    public IEnumerator MoveToToppingPos(Vector3 position)
    {
        Run(RotateForTopping(1));
        var from = middle.Position;
        return Over(1, t => Node.Position += Vector3.Lerp(from, position, t) - middle.Position);
    }

    /// <summary>Lays the popsicle face up, or, every other time, face down.</summary>
    public IEnumerator RotateForTopping(float time)
    {
        var (start, end) = (Node.Rotation, Maths.Euler(isFlipped ? 0 : 180, 0, 0));
        yield return Over(time, t => TurnInPlace(Quaternion.Slerp(start, end, t)));
        isFlipped = !isFlipped;
        foreach (var face in mask.FindAll<Collider>(hiddenToo: true)) face.Enabled = true;
    }

    /// <summary>Tosses the popsicle up and over, and catches it.</summary>
    public IEnumerator Flip()
    {
        float y = middle.Position.Y, half = rotateTime / 2;
        Node.Animate(half, t => Lift(float.Lerp(y, y + 3, t))).Eased(Ease.InOutQuad).Then(() => Node.Animate(half, t => Lift(float.Lerp(y + 3, y, t))).Eased(Ease.InOutQuad));
        yield return RotateForTopping(rotateTime);
    }

    /// <summary>Turns the mold about the middle of the popsicle, which stays where it is.</summary>
    void TurnInPlace(Quaternion rotation)
    {
        var before = middle.Position;
        Node.Rotation = rotation;
        Node.Position += before - middle.Position;
    }

    void Lift(float y) => Node.Position += Vector3.UnitY * (y - middle.Position.Y);

    /// <summary>Whether a point of the world lies within the popsicle, give or take a little.</summary>
    public bool Holds(Vector3 point) => mask.FindAll<Collider>(hiddenToo: true).Exists(face => face.Bounds.Grown(new(0.25f)).Contains(point));

    public Vector3 GetRandomSpawnPosition()
    {
        var bounds = ingredientSpawnPoint.Bounds;
        return bounds.Centre with { X = World.Dice.Range(bounds.Min.X, bounds.Max.X) };
    }

    protected override void OnStart()
    {
        stick.Active = false;
        startPos = pouringStart.LocalPosition;
        pouringStart.Active = false;
    }
}
