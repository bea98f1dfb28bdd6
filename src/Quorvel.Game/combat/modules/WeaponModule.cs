namespace Quorvel.Gameplay;

/// <summary>A module that sits in a weapon's slot.</summary>
public sealed record WeaponModule(ModuleType ModuleType, int Tier)
{
    public string GetModuleDisplayName() => ModuleInventory.Instance.GetModuleByType(ModuleType)?.Settings.DisplayName ?? "";

    public override string ToString() => $"WeaponModule type:{ModuleType}, tier:{Tier}";
}
