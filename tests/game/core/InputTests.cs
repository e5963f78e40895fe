/*
 * Checks how InputManager turns pointer reports into taps, holds, flicks and points in the world.
 * The input shares a node with a camera at (10, 0, -20), and Touch feeds it one pointer state per
 * frame.
 */
namespace SweetCounter.Tests;

public class InputTests : EngineTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly InputManager input = new();

    public InputTests()
    {
        World.Add(new Node { new Camera(), input }.At(10, 0, -20));
        input.OnTap.Listen(() => Heard.Add("tap"));
        input.OnHold.Listen(held => Heard.Add(held ? "hold" : "let go"));
        input.OnStop.Listen(() => Heard.Add("stop"));
    }

    string Flicks => $"{(input.swipeLeft ? "L" : "")}{(input.swipeRight ? "R" : "")}{(input.swipeUp ? "U" : "")}{(input.swipeDown ? "D" : "")}";

    /// <summary>
    /// The length of the whole move counts: (100, 100) is about 141 pixels and passes, though
    /// neither axis does. The longer axis gives the direction, and a tie goes to the vertical.
    /// </summary>
    [Theory]
    [InlineData(-125, 0, "")]
    [InlineData(-126, 0, "L")]
    [InlineData(200, -50, "R")]
    [InlineData(100, 100, "U")]
    [InlineData(0, -126, "D")]
    public void A_flick_needs_more_than_125_pixels_and_ends_when_the_finger_lifts(int dx, int dy, string expected)
    {
        input.IsSwiping = true;
        Touch(Middle, true);
        Touch(Middle + new Vector2(dx, dy), true);
        Assert.Equal((expected, new(dx, dy)), (Flicks, input.SwipeDelta));
        Touch(Middle + new Vector2(dx, dy), false);
        Assert.Equal("", Flicks);
        // While swiping, no hold or stop is reported.
        AssertHeard("tap");
    }

    [Theory]
    [InlineData(false, -40)]
    [InlineData(true, -10)]
    public void A_touch_is_mapped_at_a_signed_depth(bool rotated, float z)
    {
        input.isRotated = rotated;
        Touch(Middle, true);
        Touch(Middle + new Vector2(100, 0), true);
        Near(new(10, 0, z), input.startPos);
        // Unrotated, the point lies 20 behind the camera, where a move to the right maps to the
        // left. Rotated, it lies 10 in front.
        Assert.Equal(rotated, input.endPos.X > input.startPos.X);
        Touch(Middle + new Vector2(100, 0), false);
        AssertHeard("tap, hold, stop, let go");
    }

    void Touch(Vector2 pixel, bool down)
    {
        World.Pointer.Report(pixel, down);
        // The report is acted on in a frame, so each call runs one.
        Frames();
    }
}
