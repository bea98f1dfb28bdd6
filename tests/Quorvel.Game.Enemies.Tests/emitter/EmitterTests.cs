/*
 * Plays the Emitter through its breath, its healing clouds, its lock on an ally and its ways out
 * of a fight, each test in a scenario of its own. The tests step the game until the enemy shows a
 * wanted condition, then compare health, states or pooled effects before and after. Locks are
 * checked in two places that must agree: the LockedAlly of an Emitter's state, and the shared
 * collection EmitterAIHelper.EnemiesWithEmitterAttached. Tests that compare the player's health
 * leave him mortal, while several longer fights make him Immortal.
 */
namespace Quorvel.Tests;

/// <summary>The Emitter: its breath, its renewal, the allies it keeps to, and how it leaves a fight.</summary>
public sealed class EmitterTests
{
    [Fact]
    public void Alone_it_warns_then_breathes_on_the_player_and_the_damage_stops_with_the_breath() => Scenario.Run(static game =>
    {
        const float ShortestWarning = 0.45f;
        var emitter = game.StartFightWith(EnemyType.Emitter);
        var combat = emitter.Require<EmitterCombatState>();
        // Taken before the wind-up, so the check below also shows that nothing hurt him while the
        // Emitter was getting ready.
        var health = game.PlayerHealth;
        game.RunUntil(() => emitter.IsWindingUp);
        var shownAt = Clock.Time;
        Assert.Equal(health, game.PlayerHealth);

        // The wait ends on the first damage or at the end of the wind-up, whichever comes first. A
        // breath that misses therefore fails the health check below instead of running into a
        // timeout.
        game.RunUntil(() => game.PlayerHealth < health || !emitter.IsWindingUp);
        Assert.True(Clock.Time - shownAt > ShortestWarning);
        Assert.True(game.PlayerHealth < health);
        Assert.True(combat.IsCastingAbility);

        game.RunUntil(() => !emitter.IsWindingUp);
        // The breath may go on hurting after its first hit, so a new baseline is taken once it is
        // over; the next 1.5 s must not lower it.
        health = game.PlayerHealth;
        game.RunFor(seconds: 1.5f);
        Assert.Equal(health, game.PlayerHealth);
        Assert.False(combat.HasLockedAlly);
        // Either state passes, since with no ally to follow it may still be on its way to its
        // flanking place or already there.
        Assert.Contains(combat.AIState, (EmitterCombatState.PossibleStates[])
            [EmitterCombatState.PossibleStates.MovingToFlankingBlendedIn, EmitterCombatState.PossibleStates.FlankingBlendedIn]);
    });

    [Fact]
    public void A_hit_breaks_off_its_breath_but_a_cloud_already_out_heals_for_its_whole_life() => Scenario.Run(static game =>
    {
        var emitter = game.StartFightWith(EnemyType.Emitter);
        game.Player.Immortal = true;
        var (breath, renewal) = (emitter.Require<EmitterBreathAction>(), emitter.Require<EmitterRenewalAction>());
        game.RunUntil(() => breath.IsActive);
        game.RunFor(seconds: 1.2f);
        var warnings = 0;
        // Subscribed after the breath has shown its own sign, so only later warnings count. The
        // event is static and takes no particular enemy, which is enough here because none at all
        // is expected.
        BasicAttackAction.EnemyIndicatorShown += _ => warnings++;
        // This one blow serves twice: it interrupts the breath, and it leaves the wound that makes
        // the Emitter turn to its renewal.
        emitter.ReceiveDamage(40);
        Assert.False(breath.IsActive);

        // Wounded, and with its breath spent, it mends itself.
        int CloudsOut() => PoolsParent.ThisTransform.SceneObject.GetComponentsInChildren<EmitterRenevalVFX>().Length;
        game.RunUntil(() => CloudsOut() == 1, seconds: 20);

        // A heal threatens nobody, so nothing tells the player to dodge it.
        Assert.Equal(0, warnings);
        Assert.False(emitter.IsWindingUp);
        emitter.ReceiveDamage(1);
        Assert.False(renewal.IsActive);
        // Read after the one-point blow, so the gain checked below is owed to the cloud alone, its
        // action having already stopped.
        var health = emitter.healthSystem.CurrentHealth;
        game.RunFor(seconds: 2.5f);
        Assert.Equal(1, CloudsOut());
        Assert.True(emitter.healthSystem.CurrentHealth > health + 15);
        // The cloud was still there 2.5 s after it was first seen and must be gone at 3.5 s, which
        // puts the end of its life between the two.
        game.RunFor(seconds: 1);
        Assert.Equal(0, CloudsOut());
    });

    [Fact]
    public void An_Emitter_gone_in_the_middle_of_its_breath_gives_the_spray_back_for_the_next_one() => Scenario.Run(static game =>
    {
        var first = game.StartFightWith(EnemyType.Emitter);
        game.Player.Immortal = true;
        // Without the flag only sprays in use are found; with it, those lying idle in the pool are
        // found too.
        EmitterBreathVFX[] Sprays(bool idleToo = false) =>
            PoolsParent.ThisTransform.SceneObject.GetComponentsInChildren<EmitterBreathVFX>(idleToo);
        game.RunUntil(() => Sprays().Length == 1, seconds: 20);
        // All sprays that exist by now, busy or idle, kept for comparison with the pool after the
        // second Emitter has breathed.
        var made = Sprays(idleToo: true);

        first.SceneObject.Destroy();
        game.Step(frames: 2);
        Assert.Empty(Sprays());

        game.Spawn(EnemyTemplates.Emitter, distance: 4);
        game.RunUntil(() => Sprays().Length == 1, seconds: 20);
        // The arrays are compared element by element, so this holds only if the second breath used
        // a spray from the pool and no new one was made.
        Assert.Equal(made, Sprays(idleToo: true));
    });

    [Fact]
    public void It_keeps_to_a_fighting_ally_and_its_clouds_mend_the_ally_but_never_itself_first() => Scenario.Run(static game =>
    {
        game.EnterArena();
        game.Player.Immortal = true;
        var brute = game.Spawn(EnemyTemplates.Brute, distance: 3);
        var emitter = game.Spawn(EnemyTemplates.Emitter, distance: 6);
        var combat = emitter.Require<EmitterCombatState>();
        var renewal = emitter.Require<EmitterRenewalAction>();

        // Its own wound is no reason to help others.
        emitter.ReceiveDamage(20);
        // The two questions are separate: CanUse asks about helping others, and the brute is still
        // unhurt, while CanUseOnSelf answers to the Emitter's own 20 points of damage.
        Assert.False(renewal.CanUse());
        Assert.True(renewal.CanUseOnSelf());

        brute.ReceiveDamage(200);
        game.RunUntil(() => combat.LockedAlly == brute, seconds: 10);
        Assert.Contains(brute, EmitterAIHelper.EnemiesWithEmitterAttached);

        // Taken once the lock is in place, so the 20 points gained below come while the Emitter is
        // attending to the brute.
        var wounded = brute.healthSystem.CurrentHealth;
        game.RunUntil(() => brute.healthSystem.CurrentHealth > wounded + 20, seconds: 40);
        Assert.True(Vector3.Distance(emitter.Transform.Position, brute.Transform.Position) < 4.5f);

        brute.ReceiveDamage(1000);
        game.RunFor(seconds: 2);
        // The death must clear both records of the lock. A brute left in the shared collection
        // would still count as attended after it is gone.
        Assert.Null(combat.LockedAlly);
        Assert.DoesNotContain(brute, EmitterAIHelper.EnemiesWithEmitterAttached);
    });

    [Fact]
    public void Out_of_a_fight_each_ally_is_shadowed_by_one_Emitter_at_most() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var brute = game.Spawn(EnemyTemplates.Brute, distance: 9);
        // The Emitters start 7 m from the player, 12 degrees to either side of the line to the
        // brute at 9 m. That puts each about 2.6 m from the brute, so neither is favoured by
        // distance.
        var bearing = FlankingRing.Bearing(game.Player.Transform.Position, brute.Transform.Position);
        BaseEnemy[] crowd =
        [
            brute,
            .. new[] { -12f, 12f }.Select(side => EnemyTemplates.Emitter.Instantiate(
                FlankingRing.PointAt(game.Player.Transform.Position, bearing + side, 7), Quaternion.Identity, brute.Transform.Parent)),
        ];
        // With no personal space the crowd can go on wandering while the player stands in the
        // arena; the locks read below belong to the wandering state, not to combat.
        Array.ForEach(crowd, enemy => enemy.Require<EnemyStateMachine>().PersonalSpaceDistance = 0);
        // The range skips the brute, which has to stay first in the array for this and for the
        // search for the follower below.
        var following = crowd[1..].Select(emitter => emitter.Require<EmitterWanderingState>()).ToArray();
        // Seconds during which the brute had a follower, summed frame by frame. The limits are
        // checked on each frame too, as a double lock could last for just one.
        var shadowed = 0f;
        for (var frame = 0; frame < 30 * Clock.UpdatesPerSecond; frame++)
        {
            game.Step();
            Assert.InRange(following.Count(state => state.LockedAlly == brute), 0, 1);
            Assert.InRange(EmitterAIHelper.EnemiesWithEmitterAttached.Count, 0, 1);
            shadowed += following.Any(state => state.LockedAlly == brute) ? Clock.Delta : 0;
        }

        // Without this the test would also pass if neither Emitter ever took to the brute.
        Assert.True(shadowed > 2);
        var follower = crowd[1..].MinBy(emitter => Vector3.Distance(emitter.Transform.Position, brute.Transform.Position))!;
        Assert.True(Vector3.Distance(follower.Transform.Position, brute.Transform.Position) < 3.5f);
    });

    [Fact]
    public void In_a_generated_ship_it_takes_to_the_player_who_comes_near_and_breathes_on_him() => Scenario.Run(static game =>
    {
        game.LoadLevel(enemies: 10, adjust: node => node.SpecialEnemies = 4);
        game.Player.Immortal = true;

        // In the place of the nearest special enemy, whichever kind the level drew.
        var special = BaseEnemy.AllEnemyInstances.Where(enemy => enemy.damageableObjectType == DamageableObjectType.SpecialEnemy)
            .MinBy(game.DistanceTo)!;
        // Position, rotation and parent are taken over before the special enemy is destroyed, so
        // the Emitter stands inside the level's own hierarchy and can find its room.
        var emitter = EnemyTemplates.Emitter.Instantiate(special.Transform.Position, special.Transform.Rotation, special.Transform.Parent);
        special.SceneObject.Destroy();
        game.RunFor(seconds: 3);
        Assert.NotNull(emitter.CurrentRoom);

        game.PlacePlayerNear(emitter, distance: 2.5f);
        game.RunUntil(() => emitter.IsWindingUp, seconds: 30);
        Assert.True(emitter.Is<EmitterCombatState>());
    });

    [Fact]
    public void Among_Emitters_none_locks_onto_another_and_each_still_breathes() => Scenario.Run(static game =>
    {
        game.EnterArena();
        game.Player.Immortal = true;
        var emitters = Enumerable.Range(0, 3).Select(_ => game.Spawn(EnemyTemplates.Emitter, distance: 4)).ToList();
        // A set, so an Emitter that winds up several times counts once; the check after the loop
        // asks for two different ones out of three.
        var breathed = new HashSet<BaseEnemy>();
        for (var frame = 0; frame < 40 * Clock.UpdatesPerSecond; frame++)
        {
            game.Step();
            Assert.DoesNotContain(EmitterAIHelper.EnemiesWithEmitterAttached, static ally => ally is EnemyEmitter);
            breathed.UnionWith(emitters.Where(emitter => emitter.IsWindingUp));
        }

        Assert.True(breathed.Count >= 2);
        Assert.All(emitters, emitter => Assert.True(emitter.Is<EmitterCombatState>()));
    });

    [Fact]
    public void Outrun_it_leaves_its_fight_and_takes_it_up_again_when_the_player_returns() => Scenario.Run(static game =>
    {
        var emitter = game.StartFightWith(EnemyType.Emitter);
        var machine = emitter.Require<EnemyStateMachine>();
        var (combat, chase) = (emitter.Require<EmitterCombatState>(), emitter.Require<EmitterChasingState>());
        game.RunUntil(() => machine.IsInCombatMode);

        // The player never moves in this test. Cutting both break distances to 1 and personal
        // space to 0 makes him count as out of reach, and putting the saved values back stands for
        // his return.
        var patience = (combat.stateBreakDistance, chase.stateBreakDistance, machine.PersonalSpaceDistance);
        (combat.stateBreakDistance, chase.stateBreakDistance, machine.PersonalSpaceDistance) = (1, 1, 0);
        game.RunUntil(emitter.Is<EmitterIdleState>, seconds: 10);
        Assert.False(machine.IsInCombatMode);

        (combat.stateBreakDistance, chase.stateBreakDistance, machine.PersonalSpaceDistance) = patience;
        game.RunUntil(() => emitter.IsWindingUp, seconds: 30);
        Assert.True(emitter.Is<EmitterCombatState>());
    });

    [Fact]
    public void A_stun_breaks_off_its_breath_and_its_body_lies_quiet() => Scenario.Run(static game =>
    {
        var emitter = game.StartFightWith(EnemyType.Emitter);
        game.RunUntilUnharmed(() => emitter.IsWindingUp);
        // Lets the attack get under way, so that the stun has something to interrupt.
        game.RunFor(seconds: 1.2f);
        emitter.Stun(2);
        game.RunFor(seconds: 0.1f);
        Assert.True(emitter.Is<EmitterStunState>());
        Assert.False(emitter.IsWindingUp);

        // Measured from 0.1 s into the stun. The quiet 1.5 s that follow end at 1.6 s, still
        // inside the stun of 2.
        var health = game.PlayerHealth;
        game.RunFor(seconds: 1.5f);
        Assert.Equal(health, game.PlayerHealth);
        game.RunUntilUnharmed(() => emitter.IsWindingUp);

        EnemyKindTests.DiesOnceOfTwoKillingBlows(game, emitter);
        // Checked after the death, when no ally may be left marked as attended.
        Assert.Empty(EmitterAIHelper.EnemiesWithEmitterAttached);
    });
}
