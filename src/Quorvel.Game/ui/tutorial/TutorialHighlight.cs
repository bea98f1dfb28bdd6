namespace Quorvel.Tutorial;

/// <summary>
/// Lies over a control of another layer, a margin larger, wherever that control is laid out. The ring passes where the
/// control's key is written, so the key is written again over the ring, where the hint asks for it.
/// </summary>
public sealed class TutorialHighlight : Component
{
    [Authored] internal RectTransform target = null!;
    [Authored] internal float margin = 16;

    /// <summary>The control's own key cap, and its copy above the ring.</summary>
    [Authored] internal RectTransform? targetKey;
    [Authored] internal RectTransform? key;

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (target.OrNone() is not { } followed || Transform is not RectTransform own)
        {
            return;
        }

        // Nothing to point at while the control's screen is away.
        GetComponent<Graphic>()?.Enabled = followed.SceneObject.ActiveInHierarchy;

        own.AnchorMin = own.AnchorMax = own.Pivot = new Vector2(0.5f);
        own.SizeDelta = followed.Rect.Size + new Vector2(2 * margin);
        own.Position = followed.TransformPoint(new Vector3(followed.Rect.Center, 0));

        if (targetKey.OrNone() is { } shown && key.OrNone() is { } copy)
        {
            copy.SceneObject.SetActive(shown.SceneObject.ActiveInHierarchy);
            copy.AnchorMin = copy.AnchorMax = copy.Pivot = new Vector2(0.5f);
            copy.SizeDelta = shown.Rect.Size;
            copy.Position = shown.TransformPoint(new Vector3(shown.Rect.Center, 0));
        }
    }
}
