/*
 * Decides on each brain tick whether a circling worker goes in to attack.
 */
namespace Quorvel.AI.Enemy;

/// <summary>A worker circling the player, waiting for its turn.</summary>
public sealed class MinerFlankingState : BaseEnemyFlankingState
{
    private const int MaxAttackersToJoin = 3;

    [Authored] internal float probabilityOfAttackingOnBrainTick = 0.2f;

    protected override void BrainLogicTick()
    {
        var attackers = CombatController.UnitsAttackingPlayer.Count;
        // With nobody attacking the worker goes in whatever it rolls, with one or two it needs the
        // roll, and from three on it keeps circling.
        if ((EngineRandom.Value < probabilityOfAttackingOnBrainTick || attackers == 0) && attackers < MaxAttackersToJoin)
        {
            SwitchState<MinerAttackState>();
        }
    }
}
