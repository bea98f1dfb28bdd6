using System.Globalization;

namespace Quorvel.Gameplay.Abilities;

/// <summary>What every skill has: how it is shown, what it deals and what it costs.</summary>
public class BaseSkillSO : Config
{
    [Authored] internal SkillType skillType;

    public string DisplayName { get; set; } = "";
    public string Description { get; set; } = "";
    public string Tags { get; set; } = "";
    public Sprite? NormalImage { get; set; }
    public Sprite? HudIcon { get; set; }
    public Sprite? EquipmentImage { get; set; }
    public Adaptation Adaptation { get; set; }
    public bool IsPassive { get; set; }
    public int Damage { get; set; }

    /// <summary>Seconds between casts, before modules shorten it.</summary>
    public float Cooldown { get; set; }

    /// <summary>The share of the energy that one cast spends.</summary>
    public float Cost { get; set; }

    public float CooldownWith(ModuleImpact modules) => Cooldown - modules.AbilityCooldownReductionMultiplier() * Cooldown;

    /// <summary>The rows that the equipment screen lists for this skill.</summary>
    public List<(string Label, string Value)> GetDisplayData()
    {
        (string Label, float Value)[] common = [("Damage", Damage), ("Cooldown", Cooldown), ("Cost", Cost)];
        return [.. common.Where(row => row.Value != 0).Select(row => Row(row.Label, row.Value)), .. GetCustomDisplayData()];
    }

    public virtual IEnumerable<(string Label, string Value)> GetCustomDisplayData() => [];

    protected static (string Label, string Value) Row(string label, float value, string unit = "") =>
        (label, value.ToString(CultureInfo.InvariantCulture) + unit);
}
