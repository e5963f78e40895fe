/*
 * Describes native buttons for the game club and for user information, as text or as an image. A
 * button holds a style with its position, size and colours, and its type field, "text" or "image",
 * tells the two forms apart.
 */
namespace Zq;

/// <summary>The look of a button that the native side draws.</summary>
public abstract class NativeButtonStyle : JsonRecord
{
    public int left, top, width, height;
    public string backgroundColor = "", borderColor = "";
    public int borderWidth, borderRadius;
    public string color = "", textAlign = "center";
    public int fontSize = 16, lineHeight = 40;
}

/// <summary>
/// Adds no fields, but as a type of its own it cannot be mixed up with the style of a
/// user-information button.
/// </summary>
public sealed class GameClubStyle : NativeButtonStyle;

public sealed class UserInfoButtonStyle : NativeButtonStyle;

public class GameClubBase : JsonRecord
{
    public GameClubStyle style = new();
}

public sealed class GameClubText : GameClubBase
{
    public string type = "text", text = "";
}

public sealed class GameClubImage : GameClubBase
{
    public string type = "image", image = "images/green.png", icon = "green";
}

public class UserInfoButton : JsonRecord
{
    public UserInfoButtonStyle style = new();
}

public sealed class UserInfoButtonText : UserInfoButton
{
    public string type = "text", text = "", lang = "zh_CN";
}

public sealed class UserInfoButtonImage : UserInfoButton
{
    public string type = "image", image = "images/green.png", lang = "zh_CN";
}
