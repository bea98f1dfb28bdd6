namespace Quorvel.Engine;

/// <summary>The pointer in window pixels, y up: where it is, how far it moved this frame, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

// A notice goes to the nearest object, from the graphic that was hit upward, with an enabled component that takes its kind.

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Comes to the object that was pressed, wherever the pointer is let go.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Pressed and released on the same object, without another having been dragged.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerDrag
{
    void OnPointerDrag(PointerEvent pointer);
}

public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerScroll
{
    /// <param name="notches">Positive when the wheel turns away from the user.</param>
    void OnPointerScroll(float notches);
}
