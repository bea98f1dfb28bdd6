namespace Quorvel.Campaign.UI;

/// <summary>A button that shows a lock in place of its text until the tutorial has introduced what it leads to.</summary>
public sealed class UnlockableButton : Component
{
    [Authored] internal SceneObject textObject = null!;
    [Authored] internal SceneObject lockObject = null!;
    [Authored] internal Button button = null!;

    public void Enable() => SetUnlocked(true);

    public void Disable() => SetUnlocked(false);

    public void SetUnlocked(bool unlocked)
    {
        button.Interactable = unlocked;
        textObject.SetActive(unlocked);
        lockObject.SetActive(!unlocked);
    }

    protected override void Awake() => Enable();
}
