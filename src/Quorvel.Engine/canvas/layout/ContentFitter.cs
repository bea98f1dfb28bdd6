namespace Quorvel.Engine;

/// <summary>Sizes a rectangle to its text or to its layout group's content, growing from its pivot.</summary>
public sealed class ContentFitter : LayoutDriver
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal override void Apply(int axis)
    {
        if (axis == 0 ? FitsWidth : FitsHeight)
        {
            RectTransform.SetSize(axis, Layout.PreferredSize(RectTransform, axis));
        }
    }
}
