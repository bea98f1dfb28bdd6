namespace Quorvel.Gameplay.Enemy;

/// <summary>The root component of every enemy: a unit with a kind, which the player can target and which announces its death.</summary>
public class BaseEnemy : DamageableObject
{
    /// <summary>Every enemy that exists. The dead stay listed until their bodies are destroyed.</summary>
    public static readonly List<BaseEnemy> AllEnemyInstances = [];

    [Authored] public EnemyType EnemyType;
    [Authored] public NavRootMotionController RootMotionController = null!;
    [Authored] internal NavAgent navMeshAgent = null!;
    [Authored] internal EnemyUI? enemyUI;
    [Authored] internal Animator animator = null!;
    [Authored] internal BaseEnemyAttackAction[] attackActions = [];

    private TelegraphedAttackAction[] _telegraphedAttacks = [];
    private BasicAttackAction[] _actions = [];
    private bool _hasDied;

    public static event Action<BaseEnemy>? OnEnemyDied;
    public event Action? UnitTargeted;
    public event Action? EnemyNoLongerTargeted;

    /// <summary>It shows the white sign now.</summary>
    public override bool CanBeCountered => Array.Exists(_telegraphedAttacks, static attack => attack.CanBeCountered());

    /// <summary>It shows a sign of either colour now, over an attack or an ability.</summary>
    public bool IsWindingUp => Array.Exists(_actions, static action => action.IsIndicatorShown);

    public override void MarkTarget()
    {
        base.MarkTarget();
        TargetableManager.SetTarget(this);
        UnitTargeted?.Invoke();
    }

    public override void UnmarkTarget()
    {
        base.UnmarkTarget();
        TargetableManager.UnmarkCurrentTarget(this);
        EnemyNoLongerTargeted?.Invoke();
    }

    public override void CounterAttacked()
    {
        foreach (var action in attackActions)
        {
            action.TryInterruptAction();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        enemyUI ??= this.FindUnpinned<EnemyUI>("EnemyUI is not pinned up. Pin it up to reduce loading time");
        animator ??= this.FindUnpinned<Animator>("Animator is not pinned up. Pin it up to reduce loading time");
        _telegraphedAttacks = GetComponents<TelegraphedAttackAction>();
        _actions = GetComponents<BasicAttackAction>();

        if (CurrentRoom is { Escape: true } && Map.Instance?.Objective is { haveObjectiveRoom: true })
        {
            Logger.Write("Enemy is in escape corridor, will be ignored from threat detector till objective room is cleared");
            Map.OnObjectiveRoomClear += RegisterTargetableObject;
        }
        else if (CurrentRoom is not null)
        {
            RegisterTargetableObject();
        }

        AllEnemyInstances.Add(this);
    }

    protected override void OnStart()
    {
        base.OnStart();

        // A wave enemy is aimed at the radar before its first frame, and must stay so.
        CurrentTarget ??= PlayerController.Instance;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var speed = navMeshAgent.Enabled && !navMeshAgent.IsStopped ? navMeshAgent.Velocity.Length() : 0;
        animator.SetFloat(EnemyAnimatorIds.MovementBlend, speed);
    }

    protected override void HealthReachedZero()
    {
        // Every further hit on a body raises the event again; it must not count as another kill.
        if (_hasDied)
        {
            return;
        }

        _hasDied = true;
        base.HealthReachedZero();
        Map.OnObjectiveRoomClear -= RegisterTargetableObject;
        TargetableManager.UnregisterTarget(this);
        SetColliders(false);
        OnEnemyDied?.Invoke(this);
        navMeshAgent.Enabled = false;
        Logger.Write("Enemy's navigation agent was disabled to avoid colliding with other enemies");
    }

    protected override void OnDestroyCall()
    {
        base.OnDestroyCall();
        Map.OnObjectiveRoomClear -= RegisterTargetableObject;
        TargetableManager.UnregisterTarget(this);
        EnemiesController.UnregisterEnemy(this);
        AllEnemyInstances.Remove(this);
    }

    private void RegisterTargetableObject()
    {
        Logger.Write("Registered as targetable");
        Map.OnObjectiveRoomClear -= RegisterTargetableObject;
        TargetableManager.RegisterTarget(this);
    }
}
