namespace Quorvel.Gameplay.Inventory;

/// <summary>An adaptation with an unlock flag. Every adaptation is open for now, so no list holds one.</summary>
public sealed class UnlockableAdaptation : Unlockable
{
    [Authored] internal Adaptation adaptationType;

    public override string DataName => "Unlockable_Adaptation_";
    public override string ItemName => adaptationType.ToString();
}
