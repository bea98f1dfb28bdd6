namespace Quorvel.Engine;

/// <summary>A component that sets the sizes or places of rectangles.</summary>
public abstract class LayoutDriver : CanvasElement
{
    /// <summary>Parents come before children, and on one object the fitter before the group.</summary>
    internal int Order { get; private set; }

    internal void FindDepth()
    {
        Order = this is ContentFitter ? 0 : 1;
        for (var above = Transform.Parent; above != null; above = above.Parent)
        {
            Order += 2;
        }
    }

    internal abstract void Apply(int axis);

    protected override void OnEnable() => Layout.Add(this);

    protected override void OnDisable() => Layout.Remove(this);
}
