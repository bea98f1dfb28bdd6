namespace Quorvel;

/// <summary>
/// The movement stick: sends the drag's offset from where it was pressed, as a share of its range. It stands for the
/// action, whose keys need it offered.
/// </summary>
public sealed class OnScreenStick : CanvasElement, IPointerDown, IPointerDrag, IPointerUp
{
    [Authored] internal InputAction action = null!;
    [Authored] internal RectTransform knob = null!;
    [Authored] internal float movementRange = 50;

    public void OnPointerDown(PointerEvent pointer) => action.Send(default);

    public void OnPointerDrag(PointerEvent pointer)
    {
        var offset = RectTransform.ScreenToLocal(pointer.Position) - RectTransform.ScreenToLocal(pointer.PressPosition);
        action.Send(offset / MathF.Max(movementRange, offset.Length()));
    }

    public void OnPointerUp(PointerEvent pointer) => action.Send(default);

    // The knob follows the action, so the keys move it too.
    protected override void Update() => knob.AnchoredPosition = action.Value * movementRange;

    protected override void OnEnable() => action.AddControl(this);

    protected override void OnDisable()
    {
        action.RemoveControl(this);
        action.Send(default);
    }
}
