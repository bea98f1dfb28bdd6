namespace Quorvel.Content;

/// <summary>
/// Wires what every enemy has into a template: unit, body, agent, state machine, indicator, health panel and hit effects.
/// A kind adds its weapon, actions, states, voice and ragdoll, and then finishes it.
/// </summary>
public sealed partial class EnemyBuilder
{
    private readonly EnemyTuning tuning;
    private readonly CapsuleCollider body;
    private readonly EnemyCounterAttackUI indicator;

    /// <param name="bodies">On one rig; each copy of the template shows one of them.</param>
    public EnemyBuilder(BaseEnemy unit, EnemyTuning tuning, AnimatorController controller, params FigureModel[] bodies)
    {
        this.tuning = tuning;
        Root = Template.Create(tuning.Variant);
        Root.Layer = Layers.Enemy;
        Figure = bodies[0].Build(Root, controller);

        body = Root.Add(tuning.Fill(new CapsuleCollider(), "body"));
        body.Center = Vector3.Up * body.Height / 2;
        var health = Root.Add(tuning.Fill(new HealthSystem(), "health"));
        health.currentHealth = health.maxHealth;

        // Before the ragdoll, so that the unit hears of its death first.
        Unit = Root.Add(tuning.Fill(unit, "unit"));
        unit.healthSystem = health;
        unit.animator = Figure.Animator;
        unit.navMeshAgent = Root.Add(tuning.Fill(new NavAgent { Radius = body.Radius, AutoBraking = false }, "agent"));
        unit.RootMotionController = Root.Add(tuning.Fill(new NavRootMotionController(), "mover"));
        unit.impactPoint = Root.AddChild("Impact point", Vector3.Up * body.Height * ChestShareOfHeight).Transform;
        unit.effectsConfig = CombatEffects.Impacts;
        unit.unitsKilledTracker = CombatValues.Kills(unit.EnemyType);
        unit.collectorUpgradeData = UpgradeContent.Collector;

        Root.Add(new LootDispenserEnemy { config = LootContent.Tables });
        AddLook(bodies);
        indicator = AddInterface();
    }

    /// <summary>The layers on which enemy blows find what they can hurt.</summary>
    public static LayerMask Targets => LayerMask.Of(Layers.Player, Layers.Objective);

    public SceneObject Root { get; }

    public BaseEnemy Unit { get; }

    public Figure Figure { get; }

    public static WeaponSettingsSO AttackSet(IEnumerable<AnimatorAttackData.AttackData> blows) =>
        new() { AnimatorData = new AnimatorAttackData { attackSets = [new() { AttacksData = [.. blows] }] } };

    /// <summary>A melee weapon that knows these single blows. A combo keeps its blows in a set of its own.</summary>
    public Weapon AddWeapon(IEnumerable<AnimatorAttackData.AttackData> blows) =>
        Root.Add(new Weapon { armatureTransform = Root.Transform, selfColliders = [body], settings = AttackSet(blows) });

    /// <summary>An attack or an ability. Add the weapon first.</summary>
    public T AddAction<T>(T action) where T : BasicAttackAction
    {
        action.animator = Figure.Animator;
        action.healthSystemRef = Unit.healthSystem;
        action.thisEnemy = Unit;
        action.thisNavMeshAgent = Unit.navMeshAgent;
        action.counterAttackUI = indicator;
        if (action is TelegraphedAttackAction attack)
        {
            attack.weapon ??= Root.Require<Weapon>();
            attack.intimidationUpgradeData = UpgradeContent.Intimidation;
        }

        return Root.Add(action);
    }

    /// <param name="section">Where its numbers stand in the tuning, unless it has none or is filled already.</param>
    public T AddState<T>(T state, string? section = null) where T : EnemyState
    {
        if (state is EnemyIdleState idle)
        {
            idle.idleBreakerTriggers = EnemyAnimator.IdleBreakers;
            idle.idleBreakersDurations = [.. EnemyAnimator.IdleBreakers.Select(_ => EnemyAnimator.IdleBreakerSeconds)];
        }
        else if (state is EnemyDeadState)
        {
            state.interruptionType = StateInterruptionType.NoInterruption;
        }

        return Root.Add(section is null ? state : tuning.Fill(state, section));
    }

    public void AddVoice(EnemyVoice voice)
    {
        Root.Add(new EnemyAudio { damagedClips = voice.Hurt, deathClip = voice.Death });
        Figure.Animator.Controller!.Base[EnemyAnimator.Startled].With(new AnimationSound { audioClips = voice.Notice });
    }

    public void AddRagdoll() => Root.AddRagdoll(Figure, depth: Unit.navMeshAgent.Radius * 0.8f);

    /// <summary>Adds the state machine. A unit that starts out chasing is engaged from the first frame, and never gives up.</summary>
    public BaseEnemy Finish(EnemyState startingState)
    {
        var chase = startingState as EnemyChasingState;
        chase?.StartAsEngaged = true;
        Unit.attackActions = Root.GetComponents<BaseEnemyAttackAction>();
        var machine = new EnemyStateMachine
        {
            states = Root.GetComponents<State>(),
            startingState = startingState,
            startAsEngaged = chase is not null,
            unitReference = Unit,
            healthSystem = Unit.healthSystem,
            animator = Figure.Animator,
            navMeshAgent = Unit.navMeshAgent,
            combatSyncLayers = [EnemyAnimator.CombatLayer],
        };
        Root.Add(tuning.Fill(machine, "machine"));
        tuning.RejectUnknownSections();
        return Unit;
    }
}
