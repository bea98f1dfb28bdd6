namespace Quorvel.Engine;

/// <summary>Something drawn in a rectangle of a canvas. An object has at most one.</summary>
public abstract class Graphic : CanvasElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = new Color(Color.R, Color.G, Color.B, value);
    }

    /// <summary>Shifts the colour toward white (up to 1) or black (down to -1).</summary>
    public float Brightness { get; set; }

    /// <summary>Whether the pointer stops here, even where nothing is visible.</summary>
    public bool TakesPointer { get; set; }

    internal virtual bool IsHitAt(Vector2 local) => RectTransform.Rect.Contains(local);

    internal abstract void Draw(Brush brush);
}
