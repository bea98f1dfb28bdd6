/*
 * Switches an enemy between calm and engaged and fades its combat animator layers to match. Each
 * frame UpdateCombatMode tests the player's distance and, while a fade is pending, moves the
 * layers one step. EnableCombatMode and DisableCombatMode only set the flag, the animator bool and
 * the pending fade, so the weights change on later frames.
 */
namespace Quorvel.AI.Enemy;

// An enemy is calm until the player comes too close or hurts it, then engaged until one of its states lets go.
public partial class EnemyStateMachine
{
    private const float LayerBlendPerFrame = 0.028f;
    private const float LayerSnapWeight = 0.95f;

    /// <summary>
    /// Measured between the two bodies' edges: with 3 here and radii of 0.5 each, the enemy engages
    /// once the centres are less than 4 apart.
    /// </summary>
    [Authored] internal float personalSpaceDistance;
    [Authored] internal string[] combatSyncLayers = [];

    private int[] _combatSyncLayersIds = [];
    private bool _smoothCombatLayer;

    /// <summary>
    /// Being static, it reports every enemy through one subscription, and holds its listeners until
    /// they unsubscribe.
    /// </summary>
    public static event Action<BaseEnemy>? OnCombatModeEnabled;

    public bool IsInCombatMode { get; private set; }

    public float PersonalSpaceDistance { get => personalSpaceDistance; set => personalSpaceDistance = value; }

    private bool IsCorpse => !unitReference.IsAlive || CurrentState is EnemyDeadState;

    public void EnableCombatMode()
    {
        if (IsCorpse)
        {
            return;
        }

        // The state is told before the flag is set, so its handler still reads IsInCombatMode as
        // false.
        CurrentEnemyState?.OnCombatModeEnabled();
        IsInCombatMode = true;
        _smoothCombatLayer = true;
        OnCombatModeEnabled?.Invoke(unitReference);
        animator.SetBool(EnemyAnimatorIds.IsEngaged, true);
    }

    public void DisableCombatMode()
    {
        IsInCombatMode = false;
        _smoothCombatLayer = true;
        animator.SetBool(EnemyAnimatorIds.IsEngaged, false);

        // Not every kind wanders about an origin.
        if (unitReference.IsAlive && FindState(typeof(EnemyWanderingState)) is EnemyWanderingState wandering)
        {
            wandering.NavPathOriginPos = Transform.Position;
        }
    }

    private void UpdateCombatMode()
    {
        if (!IsInCombatMode && IsTargetInPersonalSpace())
        {
            EnableCombatMode();
        }

        if (_smoothCombatLayer && _combatSyncLayersIds.Length > 0)
        {
            BlendCombatLayers();
        }
    }

    // A dead player provokes nobody: those standing over the body would engage and give up again on every frame.
    private bool IsTargetInPersonalSpace() =>
        PlayerController.Instance is { IsAlive: true } player &&
        Vector3.Distance(player.Transform.Position, Transform.Position) - player.UnitRadius - unitReference.UnitRadius <
        personalSpaceDistance;

    private void BlendCombatLayers()
    {
        var goal = IsInCombatMode ? 1f : 0f;
        // The first layer's weight stands for them all. Rising from 0 it goes 0.028, 0.055 and so
        // on, passing 0.95 after about 106 frames, where it snaps to 1 and the fade ends.
        var weight = animator.GetLayerWeight(_combatSyncLayersIds[0]) * (1 - LayerBlendPerFrame) + goal * LayerBlendPerFrame;
        if (weight > LayerSnapWeight)
        {
            weight = goal;
            _smoothCombatLayer = false;
        }

        foreach (var layer in _combatSyncLayersIds)
        {
            animator.SetLayerWeight(layer, weight);
        }
    }
}
