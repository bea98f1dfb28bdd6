namespace Quorvel.UI;

// The windows open and close themselves; the hub only holds them.
public sealed partial class UICanvas
{
    [Authored] internal LoreEntryWindow loreEntryWindow = null!;
    [Authored] internal SceneObject? skipTutorialButton = null;
    [Authored] internal ObjectiveHUD objectiveHUD = null!;
    [Authored] internal GenericPopup _genericPopup = null!;

    public LoreEntryWindow LoreEntryWindow => loreEntryWindow;

    public GenericPopup GenericPopup => _genericPopup;

    public Loading Loading => field ??= GetComponentInChildren<Loading>(includeInactive: true)!;

    public void RestartSceneButtonPressed()
    {
    }

    private void PrepareWindows()
    {
    }
}
