/*
 * Reads the settings of each Electric skill on first use, adds its sounds and effect templates,
 * and keeps the result, so that the effects are built once and later readers share one object.
 * Each property passes Read a callback that does the dressing. Active and Passive gather the
 * cached settings into a new array on each read.
 */
namespace Quorvel.Content;

/// <summary>The settings of the Electric adaptation's six skills.</summary>
public static class SkillContent
{
    internal const string File = "player/skills.json";

    public static ArcSO Arc => field ??= Read<ArcSO>(SkillType.Arc, skill =>
    {
        skill.CastSounds = SkillSounds.QuickCharge;
        skill.ArcVFXPrefab = SkillEffects.ArcStrike();
        skill.ExplosionVFXPrefab = SkillEffects.ArcExplosion(skill.ExplosionRadius);
    });

    public static ElectroshockSO Electroshock => field ??= Read<ElectroshockSO>(SkillType.Electroshock, skill =>
    {
        skill.CastSounds = SkillSounds.Charge;
        skill.ParticlePrefab = SkillEffects.Shock(skill.Radius);
    });

    /// <summary>
    /// The ignition and the aura are both built from Range, so a new number in the file resizes
    /// them together.
    /// </summary>
    public static TeslaCoilSO TeslaCoil => field ??= Read<TeslaCoilSO>(SkillType.TeslaCoil, skill =>
    {
        skill.CastSounds = SkillSounds.Charge;
        skill.VFXPrefab = SkillEffects.CoilStrike();
        skill.IgnitionPrefab = SkillEffects.CoilIgnition(skill.Range);
        skill.AuraPrefab = SkillEffects.CoilAura(skill.Range);
    });

    public static ElectricBarrierSO ElectricBarrier => field ??= Read<ElectricBarrierSO>(SkillType.ElectricBarrier, skill =>
    {
        skill.CastSounds = SkillSounds.Charge;
        skill.VFXPrefab = SkillEffects.BarrierShell();
        skill.RaisingPrefab = SkillEffects.BarrierRaising();
        skill.ShockPrefab = SkillEffects.BarrierShock(skill.ExplosionRadius);
    });

    /// <summary>
    /// Has no callback, so it gets its name, type, adaptation and icon, and whatever its section
    /// supplies.
    /// </summary>
    public static ChargingSO Charging => field ??= Read<ChargingSO>(SkillType.Charging);

    public static ElectricSparkSO ElectricSpark => field ??= Read<ElectricSparkSO>(SkillType.ElectricSpark, skill =>
    {
        skill.JumpVFXPartice = SkillEffects.SparkChain();
        skill.Sounds = SkillSounds.Chain;
    });

    /// <summary>In display order; the first two fill the slots of a new game.</summary>
    public static BaseSkillSO[] Active => [Arc, Electroshock, TeslaCoil, ElectricBarrier];

    public static BaseSkillSO[] Passive => [Charging, ElectricSpark];

    /// <param name="type">Also names its section of the file.</param>
    /// <param name="dress">Adds the effects, which are sized by the numbers read.</param>
    private static T Read<T>(SkillType type, Action<T>? dress = null)
        where T : BaseSkillSO, new()
    {
        var skill = new T { Name = type.ToString(), skillType = type, Adaptation = Adaptation.Electric };
        skill.NormalImage = skill.HudIcon = skill.EquipmentImage = Icons.Of(type);
        // Must stay ahead of the callback: the arc's explosion, for one, is built from
        // ExplosionRadius, and in the other order would get the value a new object starts with
        // instead of the one in the file.
        skill.Fill(File, type.ToString());
        dress?.Invoke(skill);
        return skill;
    }
}
