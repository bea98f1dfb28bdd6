namespace Quorvel.Actions;

/// <summary>One step of an ability.</summary>
public class BaseAbilitySetting : BaseActionSetting;

public class PlayerAbilitySetting : BaseAbilitySetting;

public class EnemyAbilitySetting : BaseAbilitySetting
{
    /// <summary>When the ability's effect ends.</summary>
    public float TimeInAnimEnd { get; set; } = 1;
}
