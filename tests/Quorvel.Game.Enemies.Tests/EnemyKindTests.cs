namespace Quorvel.Tests;

/// <summary>What holds for every melee kind, and the attacks of the brute and the androids.</summary>
public sealed class EnemyKindTests
{
    [Theory]
    [InlineData(EnemyType.Worker1)]
    [InlineData(EnemyType.Brute)]
    [InlineData(EnemyType.BadAndroid)]
    public void It_fights_again_after_being_outrun_or_stunned_and_leaves_a_quiet_body(EnemyType kind) =>
        Scenario.Run(kind, static (game, kind) =>
    {
        game.EnterArena();
        game.Player.Immortal = true;
        var enemy = game.Spawn(EnemyTemplates.Of(kind), distance: 5);
        var (machine, chase) = (enemy.Require<EnemyStateMachine>(), enemy.Require<EnemyChasingState>());
        machine.PersonalSpaceDistance = 0;

        // Hurt before its first frame, from further off than it cares to chase.
        var patience = chase.stateBreakDistance;
        chase.stateBreakDistance = 1;
        enemy.ReceiveDamage(1);
        game.RunUntil(enemy.Is<EnemyIdleState>, seconds: 5);
        chase.stateBreakDistance = patience;
        enemy.ReceiveDamage(1);
        game.RunUntil(() => enemy.IsWindingUp, seconds: 10);

        enemy.Stun(6);
        game.RunFor(seconds: 5);
        Assert.True(enemy.Is<EnemyStunnedState>() && !enemy.IsWindingUp);
        game.RunUntil(() => enemy.IsWindingUp && (kind != EnemyType.Brute || !enemy.CanBeCountered), seconds: 90);

        var deaths = 0;
        BaseEnemy.OnEnemyDied += _ => deaths++;
        enemy.ReceiveDamage(1000);
        enemy.ReceiveDamage(1000);
        machine.PersonalSpaceDistance = 10;
        game.RunFor(seconds: 3);
        Assert.Equal(1, deaths);
        Assert.False(enemy.IsWindingUp || machine.IsInCombatMode);
        Assert.Empty(BaseEnemyAttackAction.CounterableAttacks);
        Assert.DoesNotContain(enemy, TargetableManager.Targets);
        Assert.InRange(enemy.Transform.FindDeep(nameof(Bone.Head))!.Position.Y, 0, 0.9f);
    });

    [Theory]
    [InlineData(EnemyType.Worker3, "Attack_1:2 Attack_2:4 Attack_3:3")]
    [InlineData(EnemyType.Brute, "Attack_1:2 Attack_2:2 Attack_backhand:2 Attack_crush:3 Attack_fury:6")]
    [InlineData(EnemyType.BadAndroid, "Attack_1:3")]
    public void Every_attack_is_used_announced_and_lands_on_a_player_who_stands_still(EnemyType kind, string damageByAttack) =>
        Scenario.Run($"{kind} {damageByAttack}", static (game, row) =>
        {
            const float ShortestWarning = 0.45f;
            var cells = row.Split(' ');
            var enemy = game.StartFightWith(Enum.Parse<EnemyType>(cells[0]));
            var wanted = cells[1..].Select(cell => cell.Split(':')).ToDictionary(pair => Animator.Hash(pair[0]), pair => pair);
            for (var round = 0; round < 80 && wanted.Count > 0; round++)
            {
                game.RunUntil(() => enemy.IsWindingUp);
                var (attack, shownAt) = (enemy.animator.CurrentState(0).NameHash, Clock.Time);
                game.RunUntil(() => game.PlayerHealth < game.Player.healthSystem.MaxHealth || !enemy.IsWindingUp);
                Assert.True(Clock.Time - shownAt > ShortestWarning);
                game.RunUntil(() => !enemy.IsWindingUp);

                var damage = game.Player.healthSystem.MaxHealth - game.PlayerHealth;
                if (wanted.TryGetValue(attack, out var expected) && damage == int.Parse(expected[1]))
                {
                    wanted.Remove(attack);
                }

                // Near and far, ahead and behind, as it recovers.
                game.Player.SetHealth(game.Player.healthSystem.MaxHealth);
                game.PlacePlayerNear(enemy, distance: 1.3f + round % 5 * 0.5f, bearing: round % 2 * 180);
            }

            Assert.Empty(wanted.Values.Select(pair => pair[0]));
        });

    [Fact]
    public void A_hit_breaks_an_androids_combo_only_now_and_then_but_a_counter_always_does() => Scenario.Run(static game =>
    {
        var android = game.StartFightWith(EnemyType.BadAndroid);
        game.RunFor(seconds: 3);
        game.RunUntilUnharmed(() => android.CanBeCountered);
        android.ReceiveDamage(1);
        Assert.False(game.TryRunUntil(() => android.IsWindingUp, seconds: 0.8f));

        game.RunUntil(() => android.CanBeCountered, seconds: 1);
        android.ReceiveDamage(1);
        Assert.True(android.CanBeCountered);

        var health = game.PlayerHealth;
        game.RunFor(seconds: 0.4f);
        game.Press(Control.Counter);
        game.RunFor(seconds: 0.5f);
        Assert.Equal(health, game.PlayerHealth);
    });

    [Fact]
    public void A_brute_flies_into_its_fury_once_a_fight_and_comes_back_to_rest_out_of_it() => Scenario.Run(static game =>
    {
        var brute = game.StartFightWith(EnemyType.Brute);
        game.Player.Immortal = true;
        var (machine, fight) = (brute.Require<EnemyStateMachine>(), brute.Require<BruteAttackState>());
        fight.furyChance = 1;
        var (furies, blows) = (0, 0);
        brute.Require<BruteFuryAction>().ActionStarted += _ => furies++;
        brute.Require<BruteAttackActions>().ActionStarted += _ => blows++;

        // A stun ends this stand; the next begins with the fury, and no other decision of it takes the fury again.
        brute.Stun(1);
        game.RunUntil(() => furies == 1, seconds: 10);
        game.RunUntil(() => blows >= 3, seconds: 30);
        Assert.Equal(1, furies);
        brute.Stun(1);
        game.RunUntil(() => furies == 2, seconds: 10);

        // Leaving the fight for rest also ends combat mode, so the next approach rouses it anew.
        var rousings = 0;
        EnemyStateMachine.OnCombatModeEnabled += enemy => rousings += enemy == brute ? 1 : 0;
        game.RunUntil(() => !brute.IsWindingUp, seconds: 10);
        game.Player.Transform.Position += 30 * Vector3.Forward;
        game.RunUntil(() => brute.Is<BruteIdleState>() || brute.Is<BruteWanderingState>(), seconds: 20);
        Assert.False(machine.IsInCombatMode);
        game.PlacePlayerNear(brute, distance: 2.5f);
        game.RunUntil(() => rousings == 1, seconds: 10);
    });
}
