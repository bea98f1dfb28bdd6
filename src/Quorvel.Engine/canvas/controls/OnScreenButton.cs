namespace Quorvel.Engine;

/// <summary>
/// Holds an input action while the pointer presses it, whether or not a button on the same object is interactable. That
/// button also shows pressed while the action's key is held. It stands for the action, whose keys need it offered.
/// </summary>
public sealed class OnScreenButton : CanvasElement, IPointerDown, IPointerUp
{
    public InputAction Action { get; set; } = null!;

    public void OnPointerDown(PointerEvent pointer) => Action.Send(Vector2.UnitX);

    public void OnPointerUp(PointerEvent pointer) => Action.Send(default);

    protected override void Update() => GetComponent<Selectable>()?.LooksPressed = Action.IsPressed;

    protected override void OnEnable() => Action.AddControl(this);

    protected override void OnDisable()
    {
        Action.RemoveControl(this);
        Action.Send(default);
    }
}
