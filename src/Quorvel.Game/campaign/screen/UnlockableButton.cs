namespace Quorvel.Campaign.UI;

/// <summary>
/// A button that shows a lock in place of its text until the tutorial has introduced what it leads to. While locked, a
/// note on it says when it opens, for the pointer that rests on it.
/// </summary>
public sealed class UnlockableButton : Component, IPointerEnter, IPointerExit
{
    [Authored] internal SceneObject textObject = null!;
    [Authored] internal SceneObject lockObject = null!;
    [Authored] internal Button button = null!;
    [Authored] internal SceneObject? lockedNote;

    private bool pointedAt;

    public bool IsUnlocked => button.Interactable;

    public void Enable() => SetUnlocked(true);

    public void Disable() => SetUnlocked(false);

    public void SetUnlocked(bool unlocked)
    {
        button.Interactable = unlocked;
        textObject.SetActive(unlocked);
        lockObject.SetActive(!unlocked);
        ShowNote();
    }

    public void OnPointerEnter(PointerEvent pointer) => PointAt(true);

    public void OnPointerExit(PointerEvent pointer) => PointAt(false);

    protected override void Awake() => Enable();

    // A screen that closes under the pointer gets no exit, so the note must not wait there for the next showing.
    protected override void OnDisable() => PointAt(false);

    private void PointAt(bool pointed)
    {
        pointedAt = pointed;
        ShowNote();
    }

    private void ShowNote() => lockedNote?.SetActive(pointedAt && !IsUnlocked);
}
