/*
 * Checks when a worker's state machine enters combat, when it calms down, and what a failed stroll
 * leaves behind. Two helpers set the starting point. Worker only spawns the enemy, so a test can
 * act on it before its first frame; WorkerInAFight starts a fight, makes the player immortal and
 * steps one frame.
 */
namespace Quorvel.Tests;

public sealed class EnemyMachineTests
{
    [Fact]
    public void A_worker_hit_before_its_first_frame_fights() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var hit = Worker(game, distance: 12);
        hit.ReceiveDamage(1);
        Assert.True(hit.Require<EnemyStateMachine>().IsInCombatMode);

        // Roused by the blow, and put off its stroke by it.
        Assert.True(hit.Is<MinerFlankingState>());

        // The worker's first frames run only now, and its start-up must not undo the combat that
        // the blow began.
        game.Step(frames: 2);
        Assert.True(hit.Require<EnemyStateMachine>().IsInCombatMode);
    });

    [Fact]
    public void A_worker_restarted_before_its_first_frame_starts_calm() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var restarted = Worker(game, distance: 14);
        restarted.Require<EnemyStateMachine>().Restart();
        game.Step(frames: 2);
        Assert.False(restarted.Require<EnemyStateMachine>().IsInCombatMode);
        Assert.True(restarted.Is<EnemyIdleState>() || restarted.Is<EnemyWanderingState>());
    });

    [Fact]
    public void A_worker_with_nowhere_to_stroll_keeps_its_pace() => Scenario.Run(static game =>
    {
        var (enemy, machine) = WorkerInAFight(game);
        var agent = enemy.navMeshAgent;
        // Speed and turning rate are noted before the switch, because a stroll that finds no
        // destination must leave both as they were.
        var pace = (agent.Speed, agent.AngularSpeed);

        // The arena's room has no navigation points to walk to.
        machine.SwitchState<EnemyWanderingState>();
        Assert.True(enemy.Is<MinerIdleState>());
        Assert.Equal(pace, (agent.Speed, agent.AngularSpeed));
    });

    [Fact]
    public void A_worker_outrun_calms_down() => Scenario.Run(static game =>
    {
        var (enemy, machine) = WorkerInAFight(game);
        enemy.ReceiveDamage(1);
        game.RunFor(seconds: 1);
        Assert.True(machine.IsInCombatMode);
        // Points from the worker over the arena's centre, so the 19.8 m lead across the floor and
        // not out behind him. A worker at z = 4 would put the player at z = -15.8.
        var away = (-enemy.Transform.Position).Flat.Normalized;
        game.Player.Transform.Position = enemy.Transform.Position + away * 19.8f;
        game.RunUntil(() => !machine.IsInCombatMode, seconds: 5);
        Assert.True(enemy.Is<MinerIdleState>());

        // Two more seconds show that the calm lasts and the worker isn't roused again at once.
        game.RunFor(seconds: 2);
        Assert.False(machine.IsInCombatMode);
    });

    private static (BaseEnemy Enemy, EnemyStateMachine Machine) WorkerInAFight(GameDriver game)
    {
        var enemy = game.StartFightWith(EnemyType.Worker1);
        game.Player.Immortal = true;
        game.Step();
        return (enemy, enemy.Require<EnemyStateMachine>());
    }

    private static BaseEnemy Worker(GameDriver game, float distance) => game.Spawn(EnemyTemplates.Of(EnemyType.Worker1), distance);
}
