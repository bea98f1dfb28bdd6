namespace Quorvel.Gameplay;

/// <summary>A prop with an authored reaction, which an objective can unlock again and again.</summary>
public sealed class InteractiveGeneric : InteractivePropBase
{
    /// <summary>The mark on the deck that shows while the prop is usable.</summary>
    [Authored] internal SceneObject decal = null!;
    [Authored] internal bool unlockedAtStart = false;
    [Authored] internal Action? onInteracted = null;

    public void Initialize() => SetUnlocked(unlockedAtStart);

    public void SetUnlocked(bool state)
    {
        WornOff = !state;
        interactionTrigger.Enabled = state;
        decal.SetActive(state);
        ResetColors(state);

        // A sphere that is switched off reports no exit.
        if (!state)
        {
            InteractionRangeExit();
        }
    }

    public void SetColorsActive(bool state) => ResetColors(state);

    protected override void Awake()
    {
        decal.Transform.SetParent(Transform.Parent);
        base.Awake();
    }

    protected override void OnInteracted()
    {
        onInteracted?.Invoke();
        SetUnlocked(false);
    }
}
