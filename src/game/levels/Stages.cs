namespace SweetCounter.Game;

/// <summary>The pointing-hand hints, by the gesture that they show.</summary>
public enum Hint { Scribble, SwipeRight, SwipeDown, SwipeLeft, SwipeUp, Hold, Shake }

/// <summary>What the stages of every level kind reach for. Import it statically.</summary>
public static class Stages
{
    /// <summary>How far along x or z things wait, out of sight.</summary>
    public const float Offstage = 25;

    /// <summary>How far above its place a thing starts that drops in.</summary>
    public const float Overhead = 10;

    public static InputManager Input => InputManager.Instance;

    public static UIController Ui => UIController.Instance;

    public static ProgressBar Bar => ProgressBar.instance;

    public static HandController Hands => HandController.Instance;

    public static EffectController Efx => EffectController.instance;

    public static PhysicsManager Gravity => PhysicsManager.Instance;

    public static bool IsFirstLevel => LevelManager.Instance.LEVELCOUNT == 0;

    public static bool HasToppings => PlayerData.Instance.TOPPINGSUNLOCKED != 0;

    public static void Shoot(int camera) => CameraManager.Instance.ActivateCamera(camera);

    public static void Sound(SoundType type, Node? parent) => SoundManager.Instance.PlaySound(type, parent);

    public static void Buzz(Haptic kind) => World.Current.Haptics.Tap(kind);

    public static void Show(Hint hint) => Ui.ShowTutorial((int)hint);

    public static void HideHints() => Ui.DisableTutorial(false);

    /// <summary>The player has got the idea: the hint goes in a moment.</summary>
    public static void HideHintsSoon() => Ui.DisableTutorial(true);

    /// <summary>Sparkles, a word of praise and the next stage dot.</summary>
    public static void Cheer()
    {
        Efx.SetPositionAndPlay("Stage");
        Ui.ShowGreetText();
        Ui.CompleteStage();
    }

    /// <summary>The cheer of the frozen levels, which also moves the sparkles' node aside.</summary>
    public static void CheerAside()
    {
        Efx.SetPositionAndPlay("Stage", new(30, 0, 0), changePos: true);
        Ui.ShowGreetText();
        Ui.CompleteStage();
    }

    /// <summary>The dessert is done: back to the café with a fanfare, and the level's screen goes.</summary>
    public static void Fanfare(Node root)
    {
        Shoot(Shot.Cafe);
        CustomerManager.Instance.DisableVIPCrown();
        Sound(SoundType.LevelCompletion, root);
        Buzz(Haptic.Success);
        Efx.SetPositionAndPlay("Level");
        Efx.SetPositionAndPlay("Smile");
        Ui.GameplayScreen.Active = false;
    }

    /// <summary>Shows a machine and lowers it from above to where it stood.</summary>
    public static Tween DropIn(Node machine)
    {
        float rest = machine.Position.Y;
        (machine.Position, machine.Active) = (machine.Position with { Y = rest + Overhead }, true);
        return machine.MoveYTo(rest, 0.5f);
    }

    /// <summary>Lifts a machine out of the picture, hides it and goes on.</summary>
    public static void LiftOut(Node machine, Action then) => machine.MoveYTo(machine.Position.Y + Overhead, 0.5f).Then(() =>
    {
        machine.Active = false;
        then();
    });

    /// <summary>Leaves swipe mode and forgets the gesture.</summary>
    public static void EndSwiping()
    {
        Input.IsSwiping = false;
        Input.Reset();
    }

    /// <summary>Subscribes a stage to the three touch events.</summary>
    public static void Listen(Component stage, Action onTap, Action<bool> onHold, Action onStop)
    {
        Input.OnTap.Listen(stage, onTap);
        Input.OnHold.Listen(stage, onHold);
        Input.OnStop.Listen(stage, onStop);
    }

    /// <summary>Ends those subscriptions; the input may be gone already when a scene closes.</summary>
    public static void StopListening(Component stage)
    {
        if (InputManager.Exists) Input.Forget(stage);
    }

    /// <summary>Where the drag takes a tool over the plate, whose cameras look along −x: down the screen is +x, and right is +z.</summary>
    public static Vector3 DraggedOverPlate(Vector3 from, float gain, Vector3 min, Vector3 max) => new(
        Maths.Clamp(from.X + (Input.startPos.Y - Input.endPos.Y) * gain, min.X, max.X), from.Y,
        Maths.Clamp(from.Z + (Input.endPos.Z - Input.startPos.Z) * gain, min.Z, max.Z));

    /// <summary>Moves a node in a straight line at an even pace, as a step of a routine.</summary>
    public static IEnumerator Glide(Node node, Vector3 to, float seconds)
    {
        var from = node.Position;
        return Component.Over(seconds, t => node.Position = Vector3.Lerp(from, to, t));
    }

    /// <summary>Throws a splash of a colour.</summary>
    public static void Splash(Vector3 place, Node? parent, Colour colour) =>
        Efx.SpawnEffect("Smash", place, parent)?.Find<Particles>()?.StartColour = (colour.Faded(1), colour.Faded(1));
}
