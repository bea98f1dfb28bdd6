namespace Quorvel.Content;

/// <summary>Takes the clicks that nothing on it wants, without the look or the sound of a button.</summary>
internal sealed class ClickArea : Component, IPointerClick
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();
}
