/*
 * Turns each weapon's tuning and move set into the combos, settings and hit boxes that a built
 * weapon carries. Combos come first: each swing of the move set becomes one attack with its own
 * damage, push and box. Settings are then derived from those combos, so both tell the same story.
 * Building a weapon looks up its entry in the two lists by type and adds the model, trail, impact
 * and kill counters. The lists and the shared numbers are made on first use and kept.
 */
namespace Quorvel.Content;

/// <summary>The melee weapons. Their times and reach are read off their moves and models, so hits land as they show.</summary>
public static class MeleeWeapons
{
    private const string File = "weapons/melee.json";
    private const string DashState = "Dash";
    private const float BodyRadius = 0.4f;
    private const float BoxHeight = 1.8f;
    private const float SweepWidening = 1.25f;
    private const float TrailSeconds = 0.14f;
    private const float LightestShake = 0.35f;
    private const float HeaviestShake = 0.95f;

    /// <summary>The share of the reach at which a dash gives way to the blow.</summary>
    private const float DashStop = 0.95f;

    /// <summary>
    /// First use builds the combos of all weapon types, so a wrong damage count in one weapon's
    /// tuning throws even when another weapon is being built.
    /// </summary>
    public static IReadOnlyList<PlayerWeaponSettings> Combos => field ??= [.. Enum.GetValues<WeaponType>().Select(BuildCombos)];

    /// <summary>As the inventory and the screens know them, in the order of <see cref="WeaponType"/>.</summary>
    public static IReadOnlyList<WeaponSettingsSO> Settings => field ??= [.. Combos.Select(Describe)];

    internal static MeleeTuning.Shared Common => field ??= ContentData.Read<MeleeTuning.Shared>(File, "common");

    /// <summary>Puts a weapon, switched off, in the character's hand.</summary>
    internal static PlayerWeapon Build(WeaponType type, Transform hand, CharacterController body, CameraShaker shaker)
    {
        var tuning = TuningOf(type);
        var model = WeaponModels.Build(type, hand);
        // Switched off before the components go on, and nothing here switches it back on; that is
        // left to whoever equips it.
        model.Object.SetActive(false);
        model.Renderer.Wears(SkinPartCategory.Weapon);
        model.Base.SceneObject.Add(new TrailRenderer { Tip = model.Tip, Color = tuning.Trail, Seconds = TrailSeconds, Emitting = false });
        model.Object.Add(new WeaponImpact
        {
            shaker = shaker,
            clips = WeaponSounds.Impact(type, tuning.Weight),
            shakeStrength = Scalar.Lerp(LightestShake, HeaviestShake, tuning.Weight),
        });
        // Both lists are indexed by the enum's number, so WeaponType must count up from 0 without
        // gaps or repeated values, or a weapon would get another's combos.
        return model.Object.Add(new PlayerWeapon
        {
            playerWeaponSettings = Combos[(int)type],
            settings = Settings[(int)type],
            adaptation = Adaptation.Electric,
            armatureTransform = body.Transform,
            selfColliders = [body],
            runtimeAnimatorController = SalvagerAnimator.For(type),
            weaponKillTracker = CombatValues.Kills(type, Adaptation.Electric),
            weaponTypeKillTracker = CombatValues.Kills(type),
            weaponTypeSpeedMultiplier = CombatValues.WeaponSpeed(type),
            weaponTypeDamageMultiplier = CombatValues.WeaponDamage(type),
            adaptationWeaponSpeedMultiplier = CombatValues.ElectricSpeed,
            adaptationWeaponDamageMultiplier = CombatValues.ElectricDamage,
            momentumStatusSpeedMultiplier = CombatValues.MomentumSpeed,
            criticalStrikeDamageMultiplier = CombatValues.CriticalStrike,
            collectorUpgradeData = UpgradeContent.Collector,
            glassCannonUpgradeData = UpgradeContent.GlassCannon,
            momentumUpgradeData = UpgradeContent.Momentum,
            brutalityUpgradeData = UpgradeContent.Brutality,
        });
    }

    /// <summary>Its numbers, with a damage for each step of its combos, the finisher's last.</summary>
    internal static MeleeTuning TuningOf(WeaponType type)
    {
        var tuning = ContentData.Read<MeleeTuning>(File, $"weapons/{type}");
        // Steps count from 1, so the highest one is the number of damages needed; combos that
        // share a step share its damage. A move set without swings gives 0 and skips the check.
        var steps = MoveSets.Of(type).Swings.Select(swing => swing.Step).DefaultIfEmpty().Max();
        return steps == 0 || tuning.Damage.Length == steps ? tuning : throw new InvalidDataException(
            $"{File}: weapons/{type}/damage: {tuning.Damage.Length} values for the {steps} steps of its combos, where each step has one, the finisher's last.");
    }

    private static PlayerWeaponSettings BuildCombos(WeaponType type)
    {
        var tuning = TuningOf(type);
        var moves = MoveSets.Of(type);
        return new PlayerWeaponSettings
        {
            Name = tuning.Name,
            DisplayName = tuning.Name,
            WeaponType = type,
            PreviewSprite = Icons.Of(type),
            ModuleSlots = tuning.Slots,
            IsTwoHanded = moves.TwoHanded,
            ComboVariants = moves.ComboCount,
            dashStates = [DashState],
            finalAttackStates = [.. moves.Swings.Where(swing => swing.IsFinisher).Select(swing => swing.StateName)],
            ActionData =
            [
                .. moves.Swings.Select(swing => new PlayerAttackData
                {
                    AnimationStateName = swing.StateName,
                    Settings = [BuildSwing(type, swing, tuning)],
                }),
            ],
        };
    }

    private static PlayerAttackSetting BuildSwing(WeaponType type, Swing swing, MeleeTuning tuning)
    {
        // The box is worked out as a front and a back along Z, then stored as a centre and half
        // sizes. With the tip at 2 and 0.2 beyond it, front is 2.2 and back -0.2, so the centre
        // lies at 1 and the half depth is 1.2. A spin runs from -2.2 to 2.2 and is 4.4 wide,
        // centred on the character.
        var tip = MoveSets.Of(type).Reach;
        var front = tip + Common.ReachBeyondTip;
        var back = swing.IsSpin ? -front : -BodyRadius / 2;
        // Only a swing that is not a spin uses the tuned width; a sweep makes a width of 2 into
        // 2.5.
        var width = swing.IsSpin ? 2 * front : tuning.Width * (swing.IsSweep ? SweepWidening : 1);
        // The body's radius comes off the tip's distance: a tip at 2 gives a reach of 1.6, and the
        // dash offset is 95% of that, 1.52.
        var reach = tip - BodyRadius;
        return new PlayerAttackSetting
        {
            AudioClip = WeaponSounds.Swing(type, swing, tuning.Weight),
            TimeInAnim = swing.StrikeTime,
            IsCancelable = true,
            Reach = reach,
            TargetDistanceOffset = reach * DashStop,
            DashSpeedMulti = tuning.DashSpeed,
            DamageStructure = new BaseDamage(tuning.Damage[swing.Step - 1]),
            PushForce = tuning.Push * (swing.IsFinisher ? Common.FinisherPushFactor : 1),
            PushDuration = Common.StaggerSeconds * (swing.IsFinisher ? Common.FinisherStaggerFactor : 1),
            PushDamper = Common.PushDamper,
            AttackBoxPositionOffset = new Vector3(0, BoxHeight / 2, (front + back) / 2),
            AttackBoxHalfSize = new Vector3(width, BoxHeight, front - back) / 2,
            AttackBoxLayerMask = LayerMask.Of(Layers.Enemy),

            // An enemy that overlaps the character is a trigger for the moment, and must still be hit.
            TriggerInteraction = TriggerQuery.Include,
        };
    }

    /// <summary>
    /// Cuts the flat list of swings back into one set per combo. This relies on the move set
    /// listing its swings combo by combo, with equal lengths: 6 swings in 2 combos make two sets of
    /// 3, but 7 would make three sets, the last with a single swing. There must be at least one
    /// combo, and no fewer swings than combos, as a chunk size of 0 throws.
    /// </summary>
    private static WeaponSettingsSO Describe(PlayerWeaponSettings combos) => new()
    {
        Name = combos.Name,
        weaponType = combos.WeaponType,
        displayName = combos.DisplayName,
        previewSprite = combos.PreviewSprite,
        moduleSlots = combos.ModuleSlots,
        twoHanded = combos.IsTwoHanded,
        AnimatorData = new AnimatorAttackData
        {
            dashStates = combos.dashStates,
            finalAttackStates = combos.finalAttackStates,
            attackSets =
            [
                .. combos.ActionData.Chunk(combos.ActionData.Length / combos.ComboVariants)
                    .Select(set => new AnimatorAttackData.SetData { AttacksData = [.. set.Select(DescribeSwing)] }),
            ],
        },
    };

    /// <summary>
    /// The step is the swing's place within its own set, so it starts again from 0 for each combo,
    /// unlike the move set's steps, which start at 1. Reading the first setting is enough, as each
    /// swing is built with exactly one.
    /// </summary>
    private static AnimatorAttackData.AttackData DescribeSwing(PlayerAttackData swing, int step) => new()
    {
        stateName = swing.AnimationStateName,
        ComboId = step,
        AttackSettings = new PlayerAttackSettings
        {
            DamageStructure = swing.Settings[0].DamageStructure,
            AttackTime = swing.Settings[0].TimeInAnim,
            Reach = swing.Settings[0].Reach,
        },
    };
}
