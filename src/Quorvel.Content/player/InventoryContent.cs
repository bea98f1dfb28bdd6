/*
 * Adds the inventory and energy objects to a scene. Each melee weapon and active skill is wrapped
 * in an unlockable entry, which is open from the start if its type is listed in the starting
 * section of the JSON file; the passive skills go in unwrapped.
 */
namespace Quorvel.Content;

/// <summary>What the character can come to own, and what it starts with.</summary>
public static class InventoryContent
{
    private const string File = "player/inventory.json";

    /// <summary>The weapons in the locker before the first reward.</summary>
    internal static WeaponType[] StartingWeapons => ContentData.Read<WeaponType[]>(File, "startingWeapons");

    public static void AddTo(SceneBuilder scene)
    {
        var startingWeapons = StartingWeapons;
        var startingSkills = ContentData.Read<SkillType[]>(File, "startingSkills");
        // Select is lazy, so this runs when the spread below copies it into the manager. The
        // starting weapons are held in a local because the property reads the content data on each
        // access, which would otherwise happen once per weapon.
        var weapons = MeleeWeapons.Settings.Select(weapon => new UnlockableWeapon
        {
            weaponType = weapon.weaponType,
            config = weapon,
            unlockAtStart = startingWeapons.Contains(weapon.weaponType),
        });
        var skills = SkillContent.Active.Select(skill => new UnlockableAbility
        {
            skillType = skill.skillType,
            config = skill,
            unlockAtStart = startingSkills.Contains(skill.skillType),
        });

        scene.Add("Inventory").Add(new InventoryManager
        {
            weapons = [.. weapons],
            adaptations =
                [new() { adaptation = Adaptation.Electric, activeAbilities = [.. skills], passiveAbilities = [.. SkillContent.Passive] }],
            ammoData = CombatValues.Ammo,
            ammoBeltUpgradeData = UpgradeContent.AmmoBelt,
            inputActionPrimaryAbility = Controls.PrimarySkill,
            inputActionSecondaryAbility = Controls.SecondarySkill,
        }.Fill(File, "inventory"));
        scene.Add("Energy").Add(new TempAbilityChargeInitializer());
    }
}
