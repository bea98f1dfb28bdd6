namespace Quorvel.Engine;

/// <summary>Clicks when the pointer is released over it.</summary>
public sealed class Button : Selectable, IPointerClick
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            AnnounceClick();
            Clicked?.Invoke();
        }
    }
}
