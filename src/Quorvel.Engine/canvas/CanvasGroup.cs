namespace Quorvel.Engine;

/// <summary>Fades everything below it and gates its pointer input. Nested groups multiply.</summary>
public sealed class CanvasGroup : CanvasElement
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When false, the controls below ignore the pointer, though they may still be in its way.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the alphas of all groups on and above an object.</summary>
    public static float AlphaAt(Transform? at)
    {
        var alpha = 1f;
        for (; at != null; at = at.Parent)
        {
            alpha *= On(at)?.Alpha ?? 1;
        }

        return alpha;
    }

    internal static bool AllOn(Transform? at, Func<CanvasGroup, bool> flag)
    {
        for (; at != null; at = at.Parent)
        {
            if (On(at) is { } group && !flag(group))
            {
                return false;
            }
        }

        return true;
    }

    internal static CanvasGroup? On(Transform at) => at.FindEnabled<CanvasGroup>();
}
