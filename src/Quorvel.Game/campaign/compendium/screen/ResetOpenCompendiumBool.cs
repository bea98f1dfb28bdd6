namespace Quorvel.Gameplay.Compendium;

/// <summary>Lets a control or an animation clear a stored flag.</summary>
public sealed class ResetOpenCompendiumBool : Component
{
    [Authored] internal BoolDataSO dataToReset = null!;

    public void ResetData() => dataToReset.Value = false;
}
