namespace Quorvel.Upgrades;

/// <summary>An upgrade taken once, which may wear off after one use until the next ship or the next campaign.</summary>
public sealed class UniqueUpgradeConfig : BaseUpgradeConfig
{
    [Authored] internal bool oncePerCampaign;
    [Authored] internal bool oncePerNode;
    [Authored] internal List<UpgradeValue> upgradeValues = [];

    private string? _wornOffName;

    public bool OncePerCampaign => oncePerCampaign;

    public bool OncePerNode => oncePerNode;

    public override bool Active => Activated && !WornOff;

    public override bool IsUpgradeMaxed => Activated;

    private string WornOffName => _wornOffName ??= SaveName + "_WornOff";

    private bool Activated
    {
        get => SettingsStore.GetInt(SaveName, 0) != 0;
        set => SettingsStore.SetInt(SaveName, value ? 1 : 0);
    }

    private bool WornOff
    {
        get => SettingsStore.GetInt(WornOffName, 0) != 0;
        set => SettingsStore.SetInt(WornOffName, value ? 1 : 0);
    }

    public override void Upgrade()
    {
        Activated = true;
        base.Upgrade();
    }

    public override void Reverse()
    {
        WornOff = false;
        Activated = false;
    }

    /// <summary>One of the upgrade's values, or 0 while it is not active.</summary>
    public int GetUpgradeValue(int index) => Active ? upgradeValues[index].Value : 0;

    /// <summary>Overwrites a value until the game closes; nothing is stored.</summary>
    public void SetUpgradeValue(int index, int value) => upgradeValues[index].Set(value);

    public void MarkAsUsed()
    {
        if (oncePerCampaign || oncePerNode)
        {
            WornOff = true;
        }
    }

    public void ResetOncePerNode()
    {
        if (oncePerNode)
        {
            WornOff = false;
        }
    }
}

/// <summary>One number of a unique upgrade, with a note for designers on what it means.</summary>
public sealed class UpgradeValue
{
    [Authored] internal int value;
    [Authored] internal string description = "";

    public int Value => value;

    public void Set(int customValue) => value = customValue;
}
