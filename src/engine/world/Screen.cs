namespace SweetCounter.Engine;

/// <summary>The phone that the game sees whatever the window's size, with its origin at the bottom left.</summary>
public static class Screen
{
    public const float Width = 1080, Height = 1920, Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(Vector2.Zero, Size);
}
