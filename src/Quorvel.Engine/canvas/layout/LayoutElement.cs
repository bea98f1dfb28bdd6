namespace Quorvel.Engine;

/// <summary>Tells a layout group how to treat this child.</summary>
public sealed class LayoutElement : CanvasElement
{
    /// <summary>Negative leaves the width to the content.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>Negative leaves the height to the content.</summary>
    public float PreferredHeight { get; set; } = -1;

    /// <summary>Above 0, the child's length along a row or column is this share of what the others leave.</summary>
    public float Flexible { get; set; }

    /// <summary>The group leaves this child alone: a frame or badge placed by its own anchors.</summary>
    public bool Ignored { get; set; }

    internal float Preferred(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;
}
