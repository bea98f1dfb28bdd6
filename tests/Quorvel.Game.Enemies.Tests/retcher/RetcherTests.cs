/*
 * Tests the Retcher's attacks, its burst on death and how it drops and resumes a fight. Where a
 * test needs one particular attack, it sets the weighted chances on RetcherAttackState so that no
 * other can be drawn. The announcement of attacks is checked by the shared driver in
 * SpecialEnemyTests. The other tests step the game to a chosen moment, then look at health, states
 * and indicators.
 */
namespace Quorvel.Tests;

public sealed class RetcherTests
{
    [Fact]
    public void Every_swing_and_ability_is_announced_before_it_lands() => Scenario.Run(static game =>
        SpecialEnemyTests.SeeEveryAttackLand(
            game, game.StartFightWith(EnemyType.Retcher), ["Attack_1", "Attack_2", "Skill_vomit", "Skill_convulsion"]));

    [Theory]
    [InlineData("Attack_1", true)]
    [InlineData("Attack_2", false)]
    [InlineData("Skill_vomit", false)]
    [InlineData("Skill_convulsion", false)]
    public void A_hit_breaks_its_swipe_but_nothing_else(string state, bool breaks) => Scenario.Run((state, breaks), static (game, row) =>
    {
        var (state, breaks) = row;
        var retcher = game.StartFightWith(EnemyType.Retcher);
        game.Player.Immortal = true;
        var fight = retcher.Require<RetcherAttackState>();
        // The order must match that of the four chances set below, since Weight looks a state up
        // by its place here. For Skill_vomit the chances become 0, 0, 1, 0.
        var only = (string[])["Attack_1", "Attack_2", "Skill_vomit", "Skill_convulsion"];
        (fight.attack1WeightedChance, fight.attack2WeightedChance, fight.vomitWeightedChance, fight.convulsionWeightedChance) =
            (Weight(0), Weight(1), Weight(2), Weight(3));
        int Weight(int index) => only[index] == state ? 1 : 0;

        var broken = false;
        Array.ForEach(retcher.GetComponents<BasicAttackAction>(), action => action.ActionCanceled += _ => broken = true);
        game.RunUntil(() => retcher.animator.CurrentState(0).NameHash == Animator.Hash(state), seconds: 20);
        // A moment into the animation, so the blow falls during the attack and not on the frame it
        // starts.
        game.RunFor(seconds: 0.1f);
        retcher.ReceiveDamage(1);
        game.Step(2);
        Assert.Equal(breaks, broken);
    });

    [Fact]
    public void It_bursts_when_it_dies_and_hurts_whoever_stands_near_friend_or_foe() => Scenario.Run(static game =>
    {
        var retcher = game.StartFightWith(EnemyType.Retcher);
        var near = game.Spawn(EnemyTemplates.Workers[0], distance: 6);
        var far = game.Spawn(EnemyTemplates.Workers[0], distance: 6);
        // Both workers are spawned at the same distance and then placed by hand: one 1.6 m from
        // the Retcher, inside the burst, the other 7 m away, outside it.
        near.Transform.Position = retcher.Transform.Position + retcher.Transform.Right * 1.6f;
        far.Transform.Position = retcher.Transform.Position + retcher.Transform.Right * 7;
        game.PlacePlayerNear(retcher, distance: 2);
        game.Step();

        // Looked up before the death, with inactive objects included, because the legs are
        // expected to be active only after the burst.
        var legs = retcher.GetComponentsInChildren<RetcherPhysicLeg>(includeInactive: true);
        var body = retcher.Require<Animator>().SceneObject.Transform.FindDeep("Figure")!.Require<Renderer>();
        var sign = retcher.GetComponentInChildren<EnemyCounterAttackUI>()!;
        retcher.ReceiveDamage(10_000);
        game.RunFor(seconds: 0.5f);
        // Half a second after the killing blow the body still stands under its sign and the player
        // is unhurt, so the burst gives a warning of its own.
        Assert.True(sign.IsShown && body.Enabled);
        Assert.Equal(game.Player.healthSystem.MaxHealth, game.PlayerHealth);
        // The body's renderer going dark marks the burst; the damage is read two frames later.
        game.RunUntil(() => !body.Enabled, seconds: 3);
        game.Step(2);
        Assert.False(sign.IsShown);

        Assert.Equal(game.Player.healthSystem.MaxHealth - 2, game.PlayerHealth);
        Assert.False(near.IsAlive);
        Assert.Equal(far.healthSystem.MaxHealth, far.healthSystem.CurrentHealth);
        Assert.Equal("RetcherExplosionVFX", Scene.Find<ExplosionVFX>()?.SceneObject.Name);
        Assert.All(legs, leg => Assert.True(leg.SceneObject.ActiveInHierarchy));

        game.RunFor(seconds: 6);
        Assert.All(legs, leg =>
        {
            // After six seconds the legs must have stopped taking part in physics, lying near the
            // floor, neither sunk through it nor hanging in the air.
            Assert.True(leg.Require<RigidBody>().IsKinematic && !leg.Require<Collider>().Enabled);
            Assert.InRange(leg.Transform.Position.Y, -0.1f, 0.6f);
        });
        Assert.Empty(BaseEnemyAttackAction.CounterableAttacks);
        Assert.DoesNotContain(retcher, TargetableManager.Targets);
        // The same loss of 2 as right after the burst, so it hurts him once and leaves nothing
        // harmful behind.
        Assert.Equal(game.Player.healthSystem.MaxHealth - 2, game.PlayerHealth);
    });

    [Fact]
    public void It_will_not_vomit_through_a_wall() => Scenario.Run(static game =>
    {
        game.EnterArena();
        game.Player.Immortal = true;
        var retcher = EnemyTemplates.Retcher.Instantiate(new Vector3(0, 0, 2.6f), Quaternion.Yaw(180));
        retcher.Require<EnemyStateMachine>().PersonalSpaceDistance = 0;
        game.Step();
        var fight = retcher.Require<RetcherAttackState>();
        // Checked in the open first, so that the wall is the only thing that can account for the
        // refusal below.
        Assert.True(fight.CanUseVomit);

        // The wall at z = 2 rises between the Retcher at 2.6 and the arena's origin. The
        // convulsion, unlike the vomit, must stay available.
        game.RaiseWall(z: 2);
        Assert.False(fight.CanUseVomit);
        Assert.True(fight.CanUseConvulsion);
    });

    [Fact]
    public void Its_spray_bursts_on_the_player_and_spares_the_crew() => Scenario.Run(static game =>
    {
        var retcher = game.StartFightWith(EnemyType.Retcher);
        // With the other three chances at zero, the convulsion is the only attack left to draw.
        var fight = retcher.Require<RetcherAttackState>();
        (fight.attack1WeightedChance, fight.attack2WeightedChance, fight.vomitWeightedChance) = (0, 0, 0);
        var crew = Enumerable.Range(0, 3).Select(_ => game.Spawn(EnemyTemplates.Workers[1], distance: 3)).ToList();
        // The workers stand as bystanders and can't strike, so the player's loss of health comes
        // from the Retcher.
        crew.ForEach(worker => worker.Require<EnemyStateMachine>().Enabled = false);
        game.PlacePlayerNear(retcher, distance: 1.6f);

        var convulsion = retcher.Require<RetcherConvulsionAction>();
        game.RunUntil(() => convulsion.IsActionActive, seconds: 5);
        game.RunUntil(() => !convulsion.IsActionActive, seconds: 5);
        // Drops may still be in the air when the action ends, so they get two seconds to land
        // before health is read.
        game.RunFor(seconds: 2);
        // At least one point lost and at least one left: the spray must hurt him but not kill him
        // from full health.
        Assert.InRange(game.PlayerHealth, 1, game.Player.healthSystem.MaxHealth - 1);
        Assert.All(crew, worker => Assert.Equal(worker.healthSystem.MaxHealth, worker.healthSystem.CurrentHealth));
    });

    [Fact]
    public void It_gives_up_on_a_player_who_runs_far_away_and_fights_again_when_he_returns() => Scenario.Run(static game =>
    {
        var retcher = game.StartFightWith(EnemyType.Retcher);
        var machine = retcher.Require<EnemyStateMachine>();
        game.Player.Immortal = true;
        game.RunUntil(() => retcher.Is<RetcherAttackState>() && machine.IsInCombatMode, seconds: 2);

        game.Player.Transform.Position = retcher.Transform.Position + Vector3.Forward * 19;
        // Either calm state will do, since a Retcher that gives up may stand still or stroll.
        game.RunUntil(() => retcher.Is<RetcherIdleState>() || retcher.Is<RetcherWanderingState>(), seconds: 10);
        Assert.False(machine.IsInCombatMode);

        game.PlacePlayerNear(retcher, distance: 2.5f);
        var actions = retcher.GetComponents<BasicAttackAction>();
        game.RunUntil(() => actions.Any(action => action.IsIndicatorShown), seconds: 15);
    });

    [Fact]
    public void Stunned_it_drops_what_it_was_doing_and_fights_again_once_the_stun_wears_off() => Scenario.Run(static game =>
    {
        var retcher = game.StartFightWith(EnemyType.Retcher);
        game.Player.Immortal = true;
        var actions = retcher.GetComponents<BasicAttackAction>();
        // Waits for an indicator, so the stun catches the Retcher with an attack already
        // announced.
        game.RunUntil(() => actions.Any(action => action.IsIndicatorShown), seconds: 15);

        retcher.Stun(3);
        // Two seconds into a stun of 3, so it must still be stunned, with nothing announced or
        // active.
        game.RunFor(seconds: 2);
        Assert.True(retcher.Is<RetcherStunnedState>());
        Assert.DoesNotContain(actions, action => action.IsIndicatorShown || action.IsActionActive);
        // No indicator was showing just before, so one seen now belongs to a new attack begun
        // after the stun.
        game.RunUntil(() => actions.Any(action => action.IsIndicatorShown), seconds: 15);
    });
}
