namespace Quorvel.Actions;

/// <summary>One step of an action. Times "in anim" are fractions of one pass of its animation state.</summary>
public class BaseActionSetting
{
    public AudioClipAsset? AudioClip { get; set; }

    /// <summary>When the step takes effect: the hit, the shot, the start of an ability's effect.</summary>
    public float TimeInAnim { get; set; }

    public bool IsCancelable { get; set; }
}
