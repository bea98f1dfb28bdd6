namespace Quorvel.Upgrades;

/// <summary>A bonus that lasts for one campaign. Its state lives in the settings store under its title, which must be unique.</summary>
public abstract class BaseUpgradeConfig : Config
{
    [Authored] internal string title = "";
    [Authored] internal string description = "";
    [Authored] internal Sprite preview = null!;
    [Authored] internal Sprite icon = null!;
    [Authored] internal bool disableInTutorial;

    private string? _saveName;

    public event Action? OnUpgraded;

    public string Title => title;

    public string SaveName => _saveName ??= "PlayerUpgrade_" + title;

    /// <summary>Taken, and not used up.</summary>
    public abstract bool Active { get; }

    /// <summary>There is nothing more to take, so it is no longer offered.</summary>
    public abstract bool IsUpgradeMaxed { get; }

    public virtual void Upgrade() => OnUpgraded?.Invoke();

    public abstract void Reverse();
}
