namespace SweetCounter.Game;

/// <summary>The widgets that the ad controller shows, and the areas that it lends to native views.</summary>
public sealed class AdPanels
{
    /// <summary>The area of the native ad.</summary>
    public required Widget ysPlane { get; init; }

    /// <summary>The area of the push video.</summary>
    public required Widget m_push { get; init; }

    public required Widget exitPanel { get; init; }

    /// <summary>Shown after a video that may be played again.</summary>
    public required Widget agaginPanel { get; init; }

    /// <summary>Builds a toast: a widget that holds a text.</summary>
    public required Template p_tip { get; init; }

    public required Widget ToastLayer { get; init; }

    /// <summary>The tester panel.</summary>
    public Widget? GM { get; init; }
}
