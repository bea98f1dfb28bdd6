namespace Quorvel.Gameplay;

/// <summary>Gives up one record of the lost crews.</summary>
public sealed class InteractiveTerminal : InteractivePropBase
{
    [Authored] internal CompendiumConfig compendiumConfig = null!;

    protected override void OnInteracted() => UICanvas.Instance.LoreEntryWindow.ShowEntry(compendiumConfig.GetRandomEntry());
}
