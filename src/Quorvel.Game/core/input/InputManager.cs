/*
 * Enables its action sets while the component is enabled, and each frame turns left mouse button
 * changes into two static events. Awake also sets the frame rate target for the whole application.
 */
namespace Quorvel;

/// <summary>Switches the input actions on with the scene, and announces every press and release, wherever it lands.</summary>
public sealed class InputManager : Component
{
    private const int FrameRate = 60;

    [Authored] internal List<InputActionSet> actionAssets = [];

    /// <summary>
    /// Being static, the event holds its listeners across scenes, so each must unsubscribe when it
    /// goes.
    /// </summary>
    public static event Action? OnClickAnywhere;

    public static event Action? OnClickAnywhereReleased;

    public List<InputActionSet> ActionAssets => actionAssets;

    protected override void Awake() => Application.TargetFrameRate = FrameRate;

    protected override void OnEnable() => actionAssets.ForEach(static set => set.Enable());

    protected override void OnDisable() => actionAssets.ForEach(static set => set.Disable());

    protected override void Update()
    {
        if (Input.WasPressed(Key.MouseLeft))
        {
            OnClickAnywhere?.Invoke();
        }

        // Checked independently of the press, so a frame with both raises both, press first.
        if (Input.WasReleased(Key.MouseLeft))
        {
            OnClickAnywhereReleased?.Invoke();
        }
    }
}
