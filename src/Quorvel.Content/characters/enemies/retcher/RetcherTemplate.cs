/*
 * Assembles a complete Retcher in Build. The numbers are read first from the tuning file, because
 * they shape the clips and gaits; the animator, sounds, body, weapon, actions and states follow in
 * that order, each using what came before. An ability's Begins is shared by its pose keys, its
 * second sound and its damage settings, so moving it in the tuning moves all three. Retching,
 * Convulsing and Bursting draw the clips, while VomitData, ConvulsionData and ExplosionData carry
 * the same numbers to the actions and the dead state.
 */
using Quorvel.Audio;

namespace Quorvel.Content;

/// <summary>
/// Puts a Retcher together: a white swipe, a red slam, a stream of vomit and a convulsion that sprays the room, then a burst
/// when it dies.
/// </summary>
internal static class RetcherTemplate
{
    /// <summary>
    /// These names are keys in several places at once: the tuning entry, the animator state and the
    /// AnimationStateName of the ability data. A change to one must reach the tuning file too.
    /// </summary>
    private const string Swipe = "Attack_1";
    private const string Slam = "Attack_2";
    private const string Vomit = "Skill_vomit";
    private const string Convulsion = "Skill_convulsion";
    private const string Die = "Die";

    /// <summary>
    /// The fighting pose. Every attack clip here starts and ends from it, which lets the animator
    /// join them without a jump; the burst only starts from it.
    /// </summary>
    private static readonly Pose Stance =
        Pose.Stand.Crouch(0.1f).Feet(0.14f, -0.14f, 0.16f).Torso(10).Head(-16).Arms(-48, 34, 0.72f, 50);

    private static readonly Pose Calm = Pose.Stand.Crouch(0.05f).Feet(0, 0, 0.14f).Torso(4).Head(12).Arms(-66, 30, 0.85f);

    private static LayerMask Solid => LayerMask.Of(Layers.Environment);

    public static BaseEnemy Build()
    {
        // Everything adjustable is filled from one file before anything is built, since the clips
        // below are cut to these lengths and times.
        var tuning = new EnemyTuning("enemies/retcher.json", "Retcher");
        var (swipe, slam) = (tuning.Attack(Swipe), tuning.Attack(Slam));
        var vomit = tuning.Fill(new AbilityTuning(), Vomit);
        var convulsion = tuning.Fill(new AbilityTuning(), Convulsion);
        var burst = tuning.Fill(new AbilityTuning(), Die);
        // Both states are filled this early because their speeds set the walking gaits below. The
        // same objects are added to the enemy later, so the stride and the movement work from one
        // speed.
        var wandering = tuning.Fill(new RetcherWanderingState(), "wandering");
        var fight = tuning.Fill(new RetcherAttackState(), "attack");

        var rig = RetcherFigure.Rig;
        var bearing = new Bearing(
            rig, Calm, Stance,
            Gait.Walk(wandering.wanderingSpeed) with { Sway = 9, Twist = 6, ArmSwing = 8, Limp = 0.3f },
            Gait.Walk(fight.navAgentSpeed) with { Sway = 10, Twist = 8, ArmSwing = 14, Lean = 6 })
        {
            // Breath, the startled pose and the death clip belong to the bearing, not to the list
            // of attacks; the burst is therefore passed here and not through Attack.
            Breath = 3,
            Startled = Stance.Torso(-20).Head(-30).Arms(-20, 70, 0.9f).Extra(RetcherFigure.Jaw, pitch: 30),
            Dying = Bursting(rig, burst),
        };
        var animator = new EnemyAnimator(tuning.Variant, bearing)
            .Attack(Swipe, 0, swipe, Lash.Swipe(Stance))
            .Attack(Slam, 1, slam, Lash.Chop(Stance).Mirrored() with { SwingSeconds = 0.18f })
            .Attack(Vomit, null, Retching(rig, vomit))
            .Attack(Convulsion, null, Convulsing(rig, convulsion));
        // The lookups go by name, so they must follow the Attack calls that were given those
        // names.
        var states = animator.Controller.Base;
        states[Vomit].With(Sounds((RetcherSounds.Heave, 0.02f), (RetcherSounds.Gush, vomit.Begins)));
        states[Convulsion].With(Sounds((RetcherSounds.Spasm, 0.02f), (RetcherSounds.Spray, convulsion.Begins)));
        states[Die].With(Sounds((RetcherSounds.Swelling, 0.2f), (RetcherSounds.Burst, burst.Begins)));

        var enemy = new EnemyBuilder(new EnemyRetcher(), tuning, animator.Controller, RetcherFigure.Body(MoldGrowth.Common));
        // The swipe's records come before the slam's, in the order of their numbers in the
        // animator. The settings of the returned weapon are needed by the melee action below, so
        // the weapon has to be added first.
        var swings = enemy.AddWeapon([.. swipe.Records(Swipe, EnemySounds.Swing), .. slam.Records(Slam, EnemySounds.Thud)]);
        enemy.AddStrikeEffect(Slam, ahead: 1.5f, EnemyEffects.Slam(radius: 0.7f));
        // Both origins are children of bones and so follow the animation: the stream swings with
        // the head, and the spray leaves the upper back wherever the chest has bent.
        var mouth = enemy.Figure[Bone.Head].SceneObject.AddChild("Mouth", new Vector3(0, 0, 0.22f)).Transform;
        var back = enemy.Figure[Bone.Chest].SceneObject.AddChild("Spout", new Vector3(0, 0.5f, -0.1f)).Transform;

        // Adding an action returns it, and the fight state keeps the reference. The state was
        // filled from tuning earlier; these fields are wired by hand because they point at parts
        // of this very enemy.
        fight.attackAction = enemy.AddAction(new RetcherAttackAction { attackSettings = swings.settings! });
        fight.attackTrigger = swipe.Trigger;
        fight.vomitAction = enemy.AddAction(new RetcherVomitAction
        {
            data = VomitData(vomit),
            vfxOriginPosition = mouth,
            rootMotionController = enemy.Unit.RootMotionController,
        });
        fight.convulsionAction = enemy.AddAction(new RetcherConvulsionAction
        {
            data = ConvulsionData(convulsion),
            vfxOriginPosition = back,
            rootMotionController = enemy.Unit.RootMotionController,
            initialVFXPoolSize = 2,
        });

        // Kept in a variable because Finish takes it at the end, after the other states have been
        // added.
        var idle = enemy.AddState(new RetcherIdleState(), "idle");
        enemy.AddState(wandering);
        enemy.AddState(fight);
        enemy.AddState(new RetcherStunnedState());
        // The dead state gets all that the burst needs: the loose legs to throw, the body and
        // shadow renderers to switch off, and the blast data. A child named Shadow with a renderer
        // must exist under the root, or the build fails here.
        enemy.AddState(new RetcherDeadState
        {
            legs = [.. Side.Both.Select(side => AddLeg(enemy.Figure[side.Thigh], side))],
            bodiesToDisable = [enemy.Figure.Renderer, enemy.Root.Transform.FindDeep("Shadow")!.Require<Renderer>()],
            data = ExplosionData(burst),
            warning = enemy.Root.GetComponentInChildren<EnemyCounterAttackUI>(),
        });
        enemy.AddVoice(RetcherSounds.Voice);
        return enemy.Finish(idle);
    }

    /// <summary>
    /// Pairs each clip with its share of the animation, so a sound given 0.5 belongs to the middle
    /// however long the clip is.
    /// </summary>
    private static AnimationSoundTimed Sounds(params (AudioClipData Sound, float At)[] sounds) =>
        new() { timedSounds = [.. sounds.Select(sound => new TimedSound(sound.Sound, sound.At))] };

    /// <summary>
    /// The effect lasts as long as the stream hurts: with Begins 0.4, Ends 0.8 and a clip of 2.5
    /// seconds, (0.8 - 0.4) * 2.5 gives 1 second. Its reach is the far end of the Hits swath, so it
    /// is drawn as far as it does harm.
    /// </summary>
    private static RetcherVomitData VomitData(AbilityTuning vomit) => new()
    {
        Name = "Retcher vomit",
        AnimationStateName = Vomit,
        Cooldown = vomit.Cooldown,
        Vfx = RetcherEffects.Vomit(seconds: (vomit.Ends - vomit.Begins) * vomit.Seconds, reach: vomit.Hits.To),
        Settings =
        [
            new RetcherVomitSetting
            {
                // Shares of the clip, not seconds, unlike TickSeconds below. Retching places its
                // open-mouthed poses between the same two values.
                TimeInAnim = vomit.Begins,
                TimeInAnimEnd = vomit.Ends,
                DamagePerTick = new BaseDamage(vomit.Damage),
                DamageTickIntervals = vomit.TickSeconds,
                RotationSpeed = vomit.TurnSpeed,
                TargetLayers = EnemyBuilder.Targets,
                ObstacleLayers = Solid,
                DamageTriggers = [vomit.Trigger],
            },
        ],
    };

    /// <summary>
    /// The effect is given a wider mask than the damage: floor, walls and player for the spray, but
    /// EnemyBuilder.Targets for the harm.
    /// </summary>
    private static RetcherConvulsionData ConvulsionData(AbilityTuning convulsion) => new()
    {
        Name = "Retcher convulsion",
        AnimationStateName = Convulsion,
        Cooldown = convulsion.Cooldown,
        Vfx = RetcherEffects.Convulsion(LayerMask.Of(Layers.Player, Layers.Walkable, Layers.Environment)),
        Settings =
        [
            new RetcherConvulsionSetting
            {
                // The arched pose in Convulsing is reached at Begins and held until Ends, so this
                // window matches what the player sees.
                TimeInAnim = convulsion.Begins,
                TimeInAnimEnd = convulsion.Ends,
                DamageToPlayer = new BaseDamage(convulsion.Damage),
                DamageToAllies = new BaseDamage(convulsion.DamageToAllies),
                ExplosionRange = convulsion.Radius,
                TargetLayers = EnemyBuilder.Targets,
                DamageTrigger = convulsion.Trigger,
            },
        ],
    };

    /// <summary>
    /// The player and the allies have separate damage, radii and masks, so each can be tuned alone.
    /// The drawn explosion is sized by the player's radius.
    /// </summary>
    private static RetcherExplosionData ExplosionData(AbilityTuning burst) => new()
    {
        Name = "Retcher burst",
        AnimationStateName = Die,
        Vfx = RetcherEffects.Explosion(burst.Radius),
        Settings =
        [
            new RetcherExplosionSetting
            {
                // Damage, mesh and effect share one moment. Were they to differ, the body could
                // vanish before the blast or linger in it.
                TimeInAnim = burst.Begins,
                TimeInAnimMesh = burst.Begins,
                TimeInAnimVfx = burst.Begins,
                DamageToPlayer = new BaseDamage(burst.Damage),
                DamageToAllies = new BaseDamage(burst.DamageToAllies),
                VfxSpawnOffset = Vector3.Up * 1.1f,
                DamagePositionOffset = Vector3.Up * 0.9f,
                PlayerDamageRadius = burst.Radius,
                AlliesDamageRadius = burst.AlliesRadius,
                PlayerLayerMask = EnemyBuilder.Targets,
                AlliesLayerMask = LayerMask.Of(Layers.Enemy),
            },
        ],
    };

    // Hidden on the thigh until the burst throws it off, outward and up.
    private static RetcherPhysicLeg AddLeg(Transform thigh, Side side)
    {
        // A child of the thigh, so that it starts from wherever the real leg is when the burst
        // comes.
        var leg = thigh.SceneObject.AddChild("Loose leg");
        leg.AddMesh(RetcherFigure.Leg, Materials.Figure);
        var length = RetcherFigure.LegLength;
        // The pivot is at the hip, so the box is centred half a length down and spans from 0 to
        // -length.
        leg.Add(new BoxCollider { Center = new Vector3(0, -length / 2, 0.03f), Size = new Vector3(0.18f, length, 0.24f) });
        // Meets only floor and walls, so a flying leg neither shoves nor trips a character.
        leg.Add(new RigidBody { Mass = 2, CollidesWith = LayerMask.Of(Layers.Walkable, Layers.Environment) });
        var piece = leg.Add(new RetcherPhysicLeg { forceOrigin = side.At(-0.35f, 0.4f, 0) });
        // Switched off last, once all its components are in place. The dead state holds the
        // returned piece in its legs.
        leg.SetActive(false);
        return piece;
    }

    /// <summary>
    /// Times before Begins are fractions of it, so the wind-up stretches with the tuning: Begins
    /// 0.4 puts the gag at 0.14, the heave at 0.26 and the rear at 0.36. With Ends 0.8 the head
    /// sways at 0.54 and 0.68. The keys rise only while 0 &lt; Begins &lt; Ends &lt; 1.
    /// </summary>
    private static AnimationClip Retching(Rig rig, AbilityTuning vomit)
    {
        var gag = Stance.Torso(-20).Head(-28).Arms(-28, 52, 0.8f).Extra(RetcherFigure.Sac, swell: 0.12f).Extra(RetcherFigure.Jaw, pitch: 12);
        var heave = Stance.Crouch(0.15f).Torso(22).Head(18).Extra(RetcherFigure.Sac, swell: 0.04f);
        var rear = Stance.Crouch(0.04f).Torso(-28).Head(-36).Arms(-16, 64, 0.85f)
            .Extra(RetcherFigure.Sac, swell: 0.2f).Extra(RetcherFigure.Jaw, pitch: 20);
        var retch = Stance.Crouch(0.2f).Shift(0.06f).Torso(40).Head(-10).Arms(-62, 44, 0.7f)
            .Extra(RetcherFigure.Sac, swell: -0.06f).Extra(RetcherFigure.Jaw, pitch: 50);
        var (begins, ends) = (vomit.Begins, vomit.Ends);
        return rig.Clip(
            vomit.Seconds,
            (0, Stance), (begins * 0.35f, gag, Pace.Brake), (begins * 0.65f, heave), (begins * 0.9f, rear, Pace.Brake),
            (begins, retch, Pace.Accelerate), (float.Lerp(begins, ends, 0.35f), retch.Head(-14, 10)),
            (float.Lerp(begins, ends, 0.7f), retch.Head(-6, -10)), (ends, retch),
            (float.Lerp(ends, 1, 0.4f), Stance.Crouch(0.16f).Torso(30).Head(18).Extra(RetcherFigure.Jaw, pitch: 22)), (1, Stance));
    }

    /// <summary>
    /// Poses are read from keys and a shudder is added on top, which is why this clip is given as a
    /// function of time and not as plain keys.
    /// </summary>
    private static AnimationClip Convulsing(Rig rig, AbilityTuning convulsion)
    {
        var clutched = Stance.Crouch(0.2f).Torso(32).Head(24).Arms(20, -18, 0.45f, 60).Extra(RetcherFigure.Sac, swell: 0.1f);
        var arched = Stance.Crouch(0.02f).Torso(-30).Head(-44).Arms(60, 82, 1).Extra(RetcherFigure.Sac, swell: 0.3f)
            .Extra(RetcherFigure.Jaw, pitch: 40);
        var begins = convulsion.Begins;
        KeyPose[] keys =
        [
            (0, Stance), (begins * 0.6f, clutched, Pace.Brake), (begins, arched, Pace.Accelerate), (convulsion.Ends, arched),
            (float.Lerp(convulsion.Ends, 1, 0.5f), clutched), (1, Stance),
        ];
        return rig.Clip(convulsion.Seconds, false, time =>
        {
            // The first sine fades the shake in and out, reaching nought at both ends so the clip
            // still meets the stance. The second makes 18 swings over the clip. Near time 0.514
            // both are about 1, giving a twist of 10, a tilt of 6 and a turn of 14.
            var shake = MathF.Sin(time * MathF.PI) * MathF.Sin(time * 18 * MathF.Tau);
            return rig.Between(keys, time).Add(Pose.Channel.Twist, shake * 10).Add(Pose.Channel.Tilt, shake * 6)
                .Add(Pose.Channel.Turn, shake * 14);
        });
    }

    /// <summary>
    /// Swells up to Begins and then sinks: with Begins 0.5 it is struck at 0.1, clutches itself at
    /// 0.275 and is fullest at 0.5. It does not return to the stance, since nothing follows death.
    /// </summary>
    private static AnimationClip Bursting(Rig rig, AbilityTuning burst)
    {
        var struck = Stance.Torso(-20, 14).Head(-20).Shift(-0.06f).Arms(-30, 50);
        var clutched = Stance.Crouch(0.22f).Torso(34).Head(26).Arms(18, -20, 0.45f, 60).Extra(RetcherFigure.Sac, swell: 0.3f);
        var swollen = Stance.Crouch(0.05f).Torso(-30).Head(-46).Arms(70, 90, 1).Extra(RetcherFigure.Sac, swell: 0.75f)
            .Extra(RetcherFigure.Jaw, pitch: 55);
        var begins = burst.Begins;
        return rig.Clip(
            burst.Seconds,
            (0, Stance), (begins * 0.2f, struck, Pace.Brake), (begins * 0.55f, clutched), (begins, swollen, Pace.Accelerate),
            (1, swollen.Crouch(0.5f).Torso(40)));
    }
}
