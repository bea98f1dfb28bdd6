/*
 * Meets each special enemy kind on a generated ship, drives a fight until every named attack has
 * hurt the player, then kills the enemy and checks that nothing of the fight lingers.
 * SeeEveryAttackLand does the driving with two callbacks that share the signs and wanted
 * dictionaries. The condition polled by RunUntil notes when an action's indicator came up and
 * which animator state the action plays; the damage handler finds the action behind a hit, checks
 * the warning time and strikes that state off. A separate test asks the catalogue for kinds by
 * index.
 */
namespace Quorvel.Tests;

/// <summary>The special kinds as a player meets them on a generated ship.</summary>
public sealed class SpecialEnemyTests
{
    [Theory]
    [InlineData(EnemyType.Retcher, new[] { "Attack_1", "Attack_2", "Skill_vomit", "Skill_convulsion" })]
    [InlineData(EnemyType.Brute, new[] { "Attack_1", "Attack_2", "Attack_backhand", "Attack_crush", "Attack_fury" })]
    [InlineData(EnemyType.BadAndroid, new[] { "Attack_1" })]
    public void Met_aboard_it_uses_all_it_has_each_announced_and_dies_quietly(EnemyType kind, string[] attacks) =>
        Scenario.Run((kind, attacks), static (game, row) =>
        {
            var (kind, attacks) = row;
            BaseEnemy? Aboard(int seed)
            {
                game.LoadLevel(seed, adjust: node => node.SpecialEnemies = 16);
                return BaseEnemy.AllEnemyInstances.Find(unit => unit.EnemyType == kind);
            }

            // Seeds are tried lazily, so no further level is loaded once one holds the kind. If
            // none of the four seeds does, First throws and the test fails here.
            var enemy = Enumerable.Range(1, 4).Select(Aboard).First(found => found is not null)!;

            // The rest of the crew stands by: killing them would clear the ship and end the level.
            foreach (var other in BaseEnemy.AllEnemyInstances.Where(unit => unit != enemy))
            {
                other.Require<EnemyStateMachine>().Enabled = false;
                other.navMeshAgent.Enabled = false;
            }

            game.PlacePlayerNear(enemy, distance: 2.5f);
            SeeEveryAttackLand(game, enemy, attacks);

            var machine = enemy.Require<EnemyStateMachine>();
            var actions = enemy.GetComponents<BasicAttackAction>();
            enemy.ReceiveDamage(10_000);
            game.RunFor(seconds: 4);
            Assert.False(machine.IsInCombatMode || Array.Exists(actions, action => action.IsIndicatorShown || action.IsActionActive));
            Assert.Empty(BaseEnemyAttackAction.CounterableAttacks);
            Assert.DoesNotContain(enemy, TargetableManager.Targets);
        });

    [Fact]
    public void Asked_for_by_index_each_kind_comes_and_an_index_no_other_kind_answers_gives_the_brute() => Scenario.RunEmpty(static _ =>
    {
        EnemyType Asked(int index) => MapContent.Catalogue.GetSpecialEnemyByIndex(Vector3.Zero, Quaternion.Identity, index).EnemyType;

        Assert.Equal([EnemyType.Brute, EnemyType.Spitter, EnemyType.Retcher, EnemyType.Emitter, EnemyType.BadAndroid],
            Enumerable.Range(0, 5).Select(Asked));
        // One past the highest index in the catalogue, read at run time so that the test still
        // asks for an unused index when kinds are added.
        var unanswered = MapContent.Catalogue.SpecialKinds.Max(kind => kind.Index) + 1;
        Assert.Equal([EnemyType.Brute, EnemyType.Brute, EnemyType.Brute], new[] { unanswered, unanswered + 2, -1 }.Select(Asked));
    });

    /// <summary>
    /// Fights on, keeping the player alive and moving him about, until every named animator state has hurt him. Each hit must
    /// come well after the sign of the action that deals it.
    /// </summary>
    internal static void SeeEveryAttackLand(GameDriver game, BaseEnemy enemy, string[] states)
    {
        const float ShortestWarning = 0.45f;
        var actions = enemy.GetComponents<BasicAttackAction>();
        var spray = enemy.GetComponent<RetcherConvulsionAction>();
        // At is the time the current indicator came up, or -1 once the action is over; State is
        // the hash of the animator state last seen while it was active, 0 before that.
        var signs = new Dictionary<BasicAttackAction, (float At, int State)>();
        var wanted = states.ToDictionary(Animator.Hash);
        game.Player.healthSystem.OnDamageReceived += damage =>
        {
            // Drops of a convulsion may still be falling when the next action begins.
            var dealer = Array.Find(actions, action => action.IsActionActive && action != spray && !(damage == 1 && IsSpraying()))
                ?? spray;
            if (dealer is not null && signs.TryGetValue(dealer, out var sign))
            {
                Assert.True(Clock.Time - sign.At > ShortestWarning, $"{dealer.GetType().Name} struck {Clock.Time - sign.At} s after its sign");
                wanted.Remove(sign.State);
            }
        };

        var nextMove = 0f;
        var round = 0;
        game.RunUntil(
            () =>
            {
                foreach (var action in actions)
                {
                    if (action.IsIndicatorShown && (!signs.TryGetValue(action, out var sign) || sign.At < 0))
                    {
                        signs[action] = (Clock.Time, 0);
                    }
                    else if (!action.IsIndicatorShown && !action.IsActionActive && signs.TryGetValue(action, out sign) && sign.At > 0 &&
                        action != spray)
                    {
                        // Marking the sign as spent lets the next indicator start a new timing.
                        // The spray is left out because its drops can still hurt after its action
                        // has ended, and the handler then needs its time and state.
                        signs[action] = (-1, sign.State);
                    }

                    if (action.IsActionActive && signs.TryGetValue(action, out sign))
                    {
                        signs[action] = (sign.At, enemy.animator.CurrentState(0).NameHash);
                    }
                }

                // Topping him up at half health keeps him alive for as long as the fight lasts,
                // while each hit still reaches the damage handler.
                if (game.PlayerHealth < game.Player.healthSystem.MaxHealth / 2)
                {
                    game.Player.SetHealth(game.Player.healthSystem.MaxHealth);
                }

                if (Clock.Time > nextMove && !Array.Exists(actions, action => action.IsIndicatorShown || action.IsActionActive))
                {
                    // Near and far, ahead, aside and behind, between its actions.
                    round++;
                    nextMove = Clock.Time + 3;
                    // Round 1 puts him 1.8 m away at bearing 135, round 2 at 2.2 m and 180, round
                    // 3 at 2.6 m and 45. The remainders by 4, 3 and 2 repeat together only after
                    // 12 rounds.
                    game.PlacePlayerNear(enemy, distance: 1.4f + round % 4 * 0.4f, bearing: round % 3 * 90 + round % 2 * 45);
                }

                return wanted.Count == 0;
            },
            seconds: 300);

        bool IsSpraying() => Scene.FindAll<ConvulsionVFX>().Any(vfx => vfx.IsPlaying);
    }
}
