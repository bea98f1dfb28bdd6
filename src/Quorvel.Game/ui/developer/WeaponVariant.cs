namespace Quorvel.UI;

/// <summary>One weapon of the weapon panel, with what it is called there.</summary>
public sealed class WeaponVariant : Component
{
    [Authored] internal string displayName = "";
    [Authored] internal WeaponType weaponType;
    [Authored] internal Adaptation adaptation = Adaptation.Electric;

    public string DisplayName => displayName;

    public WeaponType WeaponType => weaponType;

    public Adaptation Adaptation => adaptation;
}
