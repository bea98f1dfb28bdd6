namespace Quorvel.Tools;

/// <summary>What lies over what. When several screens are up, the autoplayer deals with the topmost.</summary>
internal enum ScreenDepth
{
    Chart,
    Window,
    Popup,
    Overlay,
}

/// <summary>Gets the autoplayer through one screen. Every subclass is found by itself.</summary>
internal abstract class ScreenHandler
{
    public virtual ScreenDepth Depth => ScreenDepth.Window;

    public abstract bool IsUp { get; }

    protected static UICanvas Hub => UICanvas.Instance;

    /// <summary>Called on every frame while this is the topmost screen. It may run the game on.</summary>
    public abstract void Act(Autoplayer autoplayer);
}
