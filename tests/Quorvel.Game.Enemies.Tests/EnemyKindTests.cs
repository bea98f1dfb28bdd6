namespace Quorvel.Tests;

/// <summary>What holds for every melee kind, and the attacks of the brute and the androids.</summary>
public sealed class EnemyKindTests
{
    /// <summary>A worker, a brute and an android stand for every kind that fights hand to hand.</summary>
    public static TheoryData<EnemyType> MeleeKinds => [EnemyType.Worker1, EnemyType.Brute, EnemyType.BadAndroid];

    [Theory]
    [MemberData(nameof(MeleeKinds))]
    public void Outrun_it_rests_until_it_is_hurt_again(EnemyType kind) => Scenario.Run(kind, static (game, kind) =>
    {
        var enemy = Meet(game, kind);
        var chase = enemy.Require<EnemyChasingState>();

        // Hurt before its first frame, from further off than it cares to chase.
        var patience = chase.stateBreakDistance;
        chase.stateBreakDistance = 1;
        enemy.ReceiveDamage(1);
        game.RunUntil(enemy.Is<EnemyIdleState>, seconds: 5);
        chase.stateBreakDistance = patience;
        enemy.ReceiveDamage(1);
        game.RunUntil(() => enemy.IsWindingUp, seconds: 10);
    });

    [Theory]
    [MemberData(nameof(MeleeKinds))]
    public void Stunned_it_holds_still_until_the_stun_wears_off(EnemyType kind) => Scenario.Run(kind, static (game, kind) =>
    {
        var enemy = Fighting(game, kind);
        enemy.Stun(6);
        game.RunFor(seconds: 5);
        Assert.True(enemy.Is<EnemyStunnedState>() && !enemy.IsWindingUp);
        game.RunUntil(() => enemy.IsWindingUp && (kind != EnemyType.Brute || !enemy.CanBeCountered), seconds: 90);
    });

    [Theory]
    [MemberData(nameof(MeleeKinds))]
    public void Killed_in_mid_blow_it_dies_once_and_leaves_a_quiet_body(EnemyType kind) => Scenario.Run(kind, static (game, kind) =>
    {
        var enemy = Fighting(game, kind);
        game.RunUntil(() => enemy.IsWindingUp && (kind != EnemyType.Brute || !enemy.CanBeCountered), seconds: 90);
        enemy.Require<EnemyStateMachine>().PersonalSpaceDistance = 10;
        DiesOnceOfTwoKillingBlows(game, enemy);
        Assert.Empty(BaseEnemyAttackAction.CounterableAttacks);
    });

    /// <summary>Two killing blows at once: it dies once, leaves its fight and the targets, and its body lies on the deck.</summary>
    internal static void DiesOnceOfTwoKillingBlows(GameDriver game, BaseEnemy enemy)
    {
        var machine = enemy.Require<EnemyStateMachine>();
        var deaths = 0;
        BaseEnemy.OnEnemyDied += _ => deaths++;
        enemy.ReceiveDamage(1000);
        enemy.ReceiveDamage(1000);
        game.RunFor(seconds: 3);
        Assert.Equal(1, deaths);
        Assert.False(enemy.IsWindingUp || machine.IsInCombatMode);
        Assert.DoesNotContain(enemy, TargetableManager.Targets);
        Assert.InRange(enemy.Transform.FindDeep(nameof(Bone.Head))!.Position.Y, 0, 0.9f);
    }

    /// <summary>One of the kind, five metres off the invulnerable player in a bare arena, and not yet roused.</summary>
    private static BaseEnemy Meet(GameDriver game, EnemyType kind)
    {
        game.EnterArena();
        game.Player.Immortal = true;
        var enemy = game.Spawn(EnemyTemplates.Of(kind), distance: 5);
        enemy.Require<EnemyStateMachine>().PersonalSpaceDistance = 0;
        return enemy;
    }

    /// <summary>One of the kind, hurt and winding up its first blow.</summary>
    private static BaseEnemy Fighting(GameDriver game, EnemyType kind)
    {
        var enemy = Meet(game, kind);
        enemy.ReceiveDamage(1);
        game.RunUntil(() => enemy.IsWindingUp, seconds: 10);
        return enemy;
    }

    /// <summary>Each kind's attacks, by animator state, and the damage each deals.</summary>
    public static TheoryData<EnemyType, (string State, int Damage)[]> Attacks => new()
    {
        { EnemyType.Worker1, [("Attack_1", 1), ("Attack_2", 3), ("Attack_3", 1)] },
        { EnemyType.Worker3, [("Attack_1", 2), ("Attack_2", 4), ("Attack_3", 3)] },
        { EnemyType.Brute, [("Attack_1", 2), ("Attack_2", 2), ("Attack_backhand", 2), ("Attack_crush", 3), ("Attack_fury", 6)] },
        { EnemyType.BadAndroid, [("Attack_1", 3)] },
    };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void Every_attack_is_used_announced_and_lands_on_a_player_who_stands_still(EnemyType kind, (string State, int Damage)[] attacks) =>
        Scenario.Run((kind, attacks), static (game, row) =>
        {
            const float ShortestWarning = 0.45f;
            var enemy = game.StartFightWith(row.kind);
            var wanted = row.attacks.ToDictionary(attack => Animator.Hash(attack.State));
            for (var round = 0; round < 80 && wanted.Count > 0; round++)
            {
                game.RunUntil(() => enemy.IsWindingUp);
                var (attack, shownAt) = (enemy.animator.CurrentState(0).NameHash, Clock.Time);
                game.RunUntil(() => game.PlayerHealth < game.Player.healthSystem.MaxHealth || !enemy.IsWindingUp);
                Assert.True(Clock.Time - shownAt > ShortestWarning);
                game.RunUntil(() => !enemy.IsWindingUp);

                var damage = game.Player.healthSystem.MaxHealth - game.PlayerHealth;
                if (wanted.TryGetValue(attack, out var expected) && damage == expected.Damage)
                {
                    wanted.Remove(attack);
                }

                // Near and far, ahead and behind, as it recovers.
                game.Player.SetHealth(game.Player.healthSystem.MaxHealth);
                game.PlacePlayerNear(enemy, distance: 1.3f + round % 5 * 0.5f, bearing: round % 2 * 180);
            }

            Assert.Empty(wanted.Values.Select(unseen => unseen.State));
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
    public void A_brute_flies_into_its_fury_once_a_fight() => Scenario.Run(static game =>
    {
        var brute = game.StartFightWith(EnemyType.Brute);
        game.Player.Immortal = true;
        var fight = brute.Require<BruteAttackState>();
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
    });

    [Fact]
    public void A_brute_left_to_rest_is_roused_anew_by_the_next_approach() => Scenario.Run(static game =>
    {
        var brute = game.StartFightWith(EnemyType.Brute);
        game.Player.Immortal = true;
        var machine = brute.Require<EnemyStateMachine>();
        game.RunUntil(() => machine.IsInCombatMode, seconds: 10);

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
