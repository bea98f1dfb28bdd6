namespace Quorvel.Engine;

/// <summary>A rectangle of a canvas, or a component on one.</summary>
public interface IRectangular
{
    RectTransform RectTransform { get; }
}
