namespace Quorvel.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// A control. Everything on and below its object is drawn lighter when hovered, darker when pressed and faint when disabled,
/// without any colour being changed. It needs a graphic there that takes the pointer.
/// </summary>
public abstract class Selectable : CanvasElement, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private bool hovered;
    private bool held;

    /// <summary>Raised for every button and toggle that is clicked, before its own notice: the place for a click sound.</summary>
    public static event Action<Selectable>? AnyClicked;

    public bool Interactable { get; set; } = true;

    public float DisabledAlpha { get; set; } = 0.38f;

    /// <summary>Shows the control pressed, as when its key is held.</summary>
    public bool LooksPressed { get; set; }

    /// <summary>Interactable itself, and under no group that is not.</summary>
    public bool IsUsable => Interactable && CanvasGroup.AllOn(Transform, static group => group.Interactable);

    public ControlState State => !Interactable ? ControlState.Disabled
        : LooksPressed || (held && hovered) ? ControlState.Pressed
        : hovered && IsUsable ? ControlState.Hovered
        : ControlState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer) => (held, hovered) = (IsUsable, true);

    public void OnPointerUp(PointerEvent pointer) => held = false;

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    protected override void OnDisable() => hovered = held = false;

    private protected void AnnounceClick() => AnyClicked?.Invoke(this);
}
