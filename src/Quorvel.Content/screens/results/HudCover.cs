namespace Quorvel.Content;

/// <summary>Fades the in-level display out for as long as its object is shown, so that no text shows through a window.</summary>
public sealed class HudCover : Component
{
    private static int s_covers;

    protected override void OnEnable() => Count(1);

    protected override void OnDisable() => Count(-1);

    private static void Count(int change)
    {
        s_covers += change;
        var hud = UICanvas.Instance.OrNone()?.Transform.GetChild((int)ScreenLayer.Hud);
        hud?.GetComponent<CanvasGroup>()?.Alpha = s_covers > 0 ? 0 : 1;
    }
}
