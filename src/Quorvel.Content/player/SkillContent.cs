/*
 * Reads the settings of each Electric skill on first use and keeps them, so that later readers
 * share one object. The skill type gives the name, the icon and the section of the JSON file, so
 * renaming a SkillType member means renaming its section too.
 */
namespace Quorvel.Content;

/// <summary>The settings of the Electric adaptation's six skills.</summary>
public static class SkillContent
{
    public static BaseSkillSO Arc => field ??= Read<BaseSkillSO>(SkillType.Arc);
    public static BaseSkillSO Electroshock => field ??= Read<BaseSkillSO>(SkillType.Electroshock);
    public static BaseSkillSO TeslaCoil => field ??= Read<BaseSkillSO>(SkillType.TeslaCoil);
    public static BaseSkillSO ElectricBarrier => field ??= Read<BaseSkillSO>(SkillType.ElectricBarrier);
    public static BaseSkillSO Charging => field ??= Read<BaseSkillSO>(SkillType.Charging);
    public static BaseSkillSO ElectricSpark => field ??= Read<BaseSkillSO>(SkillType.ElectricSpark);

    /// <summary>In display order; the first two fill the slots of a new game.</summary>
    public static BaseSkillSO[] Active => [Arc, Electroshock, TeslaCoil, ElectricBarrier];

    /// <summary>
    /// Makes a new array on each read, but with the same cached settings in it, so a change to one
    /// of them shows everywhere.
    /// </summary>
    public static BaseSkillSO[] Passive => [Charging, ElectricSpark];

    private static T Read<T>(SkillType type)
        where T : BaseSkillSO, new()
    {
        var skill = new T { Name = type.ToString(), skillType = type, Adaptation = Adaptation.Electric };
        skill.NormalImage = skill.HudIcon = skill.EquipmentImage = Icons.Of(type);
        return skill.Fill("player/skills.json", type.ToString());
    }
}
