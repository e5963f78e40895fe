using SweetCounter.Game.Piping;
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>
/// The cream machine. While the finger is down it walks the cone's path, pours a stream and drops a dollop at every point;
/// at the last point the stage is over.
/// </summary>
public sealed class IceCreamFilling : Component
{
    const float FlightSeconds = 0.35f;

    readonly KeptSound fillingSound = new(SoundType.CreamFilling);
    Node? creamParent;
    bool listening;

    /// <summary>One blob of the stream, carrying a <see cref="Cream"/>.</summary>
    public required Template creamPour { get; init; }

    /// <summary>Seconds to walk the whole path.</summary>
    public required float moveTime { get; init; }

    /// <summary>The nozzle, right below the machine's origin.</summary>
    public required Node creamSpawnPoint { get; init; }

    public IceCreamFillingProperties? fillingProperties { get; private set; }

    public bool isHeld { get; private set; }

    public bool isPouring { get; private set; }

    public bool finished { get; private set; }

    /// <summary>The next point of the path.</summary>
    public int index { get; private set; }

    public int creamPositions { get; private set; }

    public float timeForEachPos { get; private set; }

    bool tutorialShown;

    /// <summary>Starts on a path afresh; a walk along the path before stops where it is.</summary>
    public void Init(Node cream)
    {
        if (!listening)
        {
            Input.OnHold.Listen(this, OnHold);
            Input.OnStop.Listen(this, OnStop);
            listening = true;
        }
        StopRoutines();
        isPouring = false;
        (creamParent, index, creamPositions) = (cream, 0, cream.Children.Count);
        timeForEachPos = moveTime / creamPositions;
        Bar.Reset();
    }

    public void SetFilling(IceCreamFillingProperties cream)
    {
        if (cream == fillingProperties) return;
        if (fillingProperties is null) Show(Hint.Hold);
        fillingProperties = cream;
    }

    protected override void OnFrame()
    {
        if (fillingProperties is not null && isHeld && !finished) MoveOnPath();
    }

    void OnHold(bool held)
    {
        if (!finished) isHeld = held;
    }

    void OnStop()
    {
        if (finished) return;
        StopRoutines();
        isPouring = false;
        fillingSound.Pause();
    }

    void MoveOnPath()
    {
        if (isPouring) return;
        isPouring = true;
        if (!tutorialShown) HideHintsSoon();
        tutorialShown = true;
        fillingSound.Play(Node);
        Run(Move());
    }

    Vector3 Point(int at) => creamParent![at].Position;

    IEnumerator Move()
    {
        if (index == 0)
        {
            Node.Position = Point(0) with { Y = Node.Position.Y };
            Spawn();
            index = 1;
        }
        Run(SpawnCream());
        while (index < creamPositions)
        {
            var (from, to) = (Node.Position, Point(index) with { Y = Node.Position.Y });
            for (float t = DeltaTime / timeForEachPos; ; t += DeltaTime / timeForEachPos)
            {
                Node.Position = Vector3.Lerp(from, to, Maths.Clamp01(t));
                if (t >= 1) break;
                yield return null;
            }
            Spawn();
            index++;
            Bar.UpdateProgress((float)index / creamPositions);
        }
        CompleteFilling();
        StopRoutines();
    }

    /// <summary>The stream falls to the height of the point being filled, or of the last one once the walk is over.</summary>
    IEnumerator SpawnCream()
    {
        while (isPouring)
        {
            var blob = World.Pool.Spawn(creamPour, position: creamSpawnPoint.Position, rotation: Quaternion.Identity);
            blob.Get<Cream>()!.Pour(Node.Position with { Y = Point(Math.Min(index, creamPositions - 1)).Y }, FlightSeconds);
            SetMaterial(blob);
            Buzz(Haptic.Light);
            yield return null;
        }
    }

    void Spawn()
    {
        var point = creamParent![index];
        var dollop = World.Pool.Spawn(point.Source!, creamParent, creamSpawnPoint.Position, Quaternion.Identity);
        dollop.Active = true;
        dollop.Get<Cream>()!.Fall(point.Position, point.Rotation, FlightSeconds);
        SetMaterial(dollop);
    }

    void SetMaterial(Node cream)
    {
        var colours = fillingProperties!.fillingColours;
        ((Model)cream).Material.Colour = colours[index % colours.Length];
    }

    void CompleteFilling()
    {
        (isPouring, finished) = (false, true);
        fillingSound.Release();
        Bar.UpdateProgress(1);
        Ui.DisableIceCreamFillingMenu();
        HideHints();
        CheerAside();
        IceCreamLevelManager.Instance.CompleteFillingStage();
    }
}
