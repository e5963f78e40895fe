/*
 * Opens two kinds of packet by hand in a level the robot otherwise plays, comparing the wrapper's
 * animation time around an upward and a downward drag, then counts the pieces poured and measures
 * how far from the middle they lie.
 */
namespace SweetCounter.Tests;

public sealed class PacketTests
{
    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    [Theory]
    [InlineData(IngredientType.Cookie, 6)]
    [InlineData(IngredientType.Doritos, 20)]
    public void A_packet_tears_only_under_a_downward_drag_and_pours_all_it_holds_near_the_middle(IngredientType type, int pieces)
    {
        var (menu, order) = Menu.For(type, "Grid");
        using var game = new GameRun(menu.Save);
        var robot = new Robot(game.World);
        robot.Begin(order);
        robot.PlayUntil(() => IngredientLevelManager.Exists && Level.currentLevelState == LevelStates.OPENING && UIController.Instance.Hud.Tutorials[(int)Hint.SwipeDown].Active);
        // The robot may still have the finger down, so it is lifted and given time to settle
        // before the reference time is read.
        robot.Finger.Lift();
        robot.Finger.Wait(0.5f);
        var wrapper = Level.OpeningStage.Get<PacketOpening>()!.openAnim;
        float before = wrapper.NormalizedTime;

        Drag(new(0, 480), 1.5f);
        Assert.Equal(before, wrapper.NormalizedTime);

        Drag(new(0, -480), 1.5f);
        Assert.InRange(wrapper.NormalizedTime, before + 0.3f, float.MaxValue);

        robot.PlayUntil(() => robot.Stage == "smashing");
        Assert.Equal(pieces, Level.IngredientPieces.Count);
        Assert.All(Level.IngredientPieces, piece => Assert.InRange(piece.Position.XZ().Length(), 0, 3.5f));

        void Drag(Vector2 way, float seconds)
        {
            Vector2 start = new(540, 1000);
            robot.Finger.Press(start);
            // The path is complete after 0.3 seconds and the finger then rests at its end: at t =
            // 0.15 it is 240 units from the start, and from 0.3 on it stays at 480.
            robot.Finger.Trace(seconds, t => start + way * Maths.Clamp01(t / 0.3f));
            robot.Finger.Lift();
            robot.Finger.Wait(0.2f);
        }
    }
}
