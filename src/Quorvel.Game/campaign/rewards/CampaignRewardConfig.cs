namespace Quorvel.Campaign;

/// <summary>What clearing a mothership unlocks, in the order it is granted.</summary>
public sealed class CampaignRewardConfig : Config
{
    [Authored] internal List<RewardConfiguration> Rewards = [];

    /// <summary>None once the player owns them all.</summary>
    public RewardConfiguration? GetFirstUnownedReward() => Rewards.Find(reward =>
        reward.Weapon is { } weapon ? !InventoryManager.Instance.IsWeaponUnlocked(weapon.Weapon)
        : reward.Skill is { } skill && !InventoryManager.Instance.IsAbilityUnlocked(skill.Skill));
}

/// <summary>One campaign's reward. Only its first weapon counts or, when it has none, its first skill.</summary>
public sealed class RewardConfiguration
{
    [Authored] internal int CampaignID;
    [Authored] internal List<WeaponReward> WeaponRewards = [];
    [Authored] internal List<SkillReward> SkillRewards = [];
    [Authored] internal float ImageSize;

    public WeaponReward? Weapon => WeaponRewards.FirstOrDefault();

    public SkillReward? Skill => SkillRewards.FirstOrDefault();
}

public sealed record WeaponReward(WeaponType Weapon, bool IsOneHanded);

public sealed record SkillReward(SkillType Skill, Adaptation Adaptation);

/// <summary>Several unlocks for one campaign. Rewards come one at a time, so nothing reads this.</summary>
public sealed record WeaponUnlockConfiguration(int CampaignID, List<WeaponType> WeaponTypes, List<SkillType> SkillTypes);
