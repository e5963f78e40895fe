namespace SweetCounter.Engine;

/// <summary>A layer of widgets as large as the screen, or as its parent. Higher orders are drawn later, also when one canvas is inside another.</summary>
public sealed class Canvas : Widget
{
    public Canvas(string name, short order = 0) : base(name)
    {
        Order = order;
        this.Stretched().Add(new Registration());
    }

    public short Order { get; set; }

    /// <summary>
    /// Makes the canvas modal. While it is live game time stands still, only canvases hear the pointer, and Back calls this and nothing else.
    /// </summary>
    public Action? ModalBack { get; init; }

    sealed class Registration : Component
    {
        protected override void OnEnable() => World.Canvases.Live.Add((Canvas)Node);

        protected override void OnDisable() => World.Canvases.Live.Remove((Canvas)Node);
    }
}
