/*
 * Runs the Spitter in a simulated game and checks what a player could observe: where it shoots
 * from, how long its shots are announced, how much they hurt, when it jumps back and when it turns
 * into a planted mortar. Each test passes a static lambda to Scenario.Run, sets up a scene through
 * the game driver, then alternates between moving the player and running the game until a
 * condition holds or its time is up. Attacks are told apart by the animator state playing during a
 * wind-up, compared with the hashes below. Tests about behaviour over time make the player
 * immortal, while those about damage read the health lost.
 */
using Quorvel.Actions.Enemy;

namespace Quorvel.Tests;

/// <summary>The Spitter: its band of distance, its shots and their globs, its jump back and its mortar.</summary>
public sealed class SpitterTests
{
    /// <summary>
    /// These are compared with the state on animator layer 0 during a wind-up, so each string has
    /// to match the state's name exactly, "Attack_mortal" included.
    /// </summary>
    private static readonly int s_spit = Animator.Hash("Attack_spit");
    private static readonly int s_burst = Animator.Hash("Attack_burst");
    private static readonly int s_mortar = Animator.Hash("Attack_mortal");

    [Fact]
    public void It_spits_bursts_and_lobs_and_every_shot_is_announced_in_red_before_it_lands() => Scenario.Run(static game =>
    {
        // Seconds that must pass between the first sight of a wind-up and the first loss of
        // health.
        const float ShortestWarning = 0.45f;
        var spitter = game.StartFightWith(EnemyType.Spitter);
        // The health each attack costs when it lands in full. An entry is removed once a round
        // loses exactly that much, so a missed shot or a burst that lands in part just leaves the
        // entry for a later round, up to sixty.
        var wanted = new Dictionary<int, float> { [s_spit] = 1, [s_burst] = 3, [s_mortar] = 2 };
        for (var round = 0; round < 60 && wanted.Count > 0; round++)
        {
            // Stops as the wind-up is first seen, which makes the time taken next the start of the
            // warning.
            game.RunUntil(() => spitter.IsWindingUp, seconds: 20);
            var (attack, shownAt) = (spitter.animator.CurrentState(0).NameHash, Clock.Time);
            var firstHurt = float.NaN;
            // The condition doubles as a probe: while it waits for the wind-up to end, it also
            // checks that no counter is offered and notes when health first drops.
            game.RunUntil(
                () =>
                {
                    Assert.False(spitter.CanBeCountered);
                    if (float.IsNaN(firstHurt) && game.PlayerHealth < game.Player.healthSystem.MaxHealth)
                    {
                        firstHurt = Clock.Time;
                    }

                    return !spitter.IsWindingUp;
                },
                seconds: 5);
            // A shot is still in the air when the wind-up ends, so it gets time to land. A hit
            // found only after this wait is stamped with the time now, at least 1.4 seconds after
            // the warning began.
            game.RunFor(seconds: 1.4f);
            firstHurt = float.IsNaN(firstHurt) && game.PlayerHealth < game.Player.healthSystem.MaxHealth ? Clock.Time : firstHurt;

            // NaN stands for a round without a hit. It needs its own test, because any comparison
            // with NaN is false and would fail the round.
            Assert.True(float.IsNaN(firstHurt) || firstHurt - shownAt > ShortestWarning);
            if (wanted.TryGetValue(attack, out var damage) && game.Player.healthSystem.MaxHealth - game.PlayerHealth == damage)
            {
                wanted.Remove(attack);
            }

            // Damage is measured from full health, so the next round has to start there.
            game.Player.SetHealth(game.Player.healthSystem.MaxHealth);
        }

        Assert.Empty(wanted);
        Assert.True(spitter.Is<SpitterMortalState>());
    });

    /// <summary>
    /// The rows sit just inside and outside a band of 3.5 to 6.5: 3.6 and 6.3 shoot, 3.4 and 7 do
    /// not. The second number is how many degrees the Spitter is turned from the way it spawned.
    /// </summary>
    [Theory]
    [InlineData(3.6f, 0f, true)]
    [InlineData(6.3f, 180f, true)]
    [InlineData(3.4f, 0f, false)]
    [InlineData(7f, 90f, false)]
    public void It_shoots_only_from_its_band_and_turns_to_the_player_first(float distance, float facingAway, bool shoots) =>
        Scenario.Run((distance, facingAway, shoots), static (game, row) =>
    {
        game.EnterArena();
        var spitter = game.Spawn(EnemyTemplates.Spitter, row.distance);
        spitter.Transform.Rotation *= Quaternion.Yaw(row.facingAway);
        spitter.ReceiveDamage(1);

        // The bare arena has no points to walk to, so a Spitter outside its band stays where it is.
        Assert.Equal(row.shoots, game.TryRunUntil(() => spitter.IsWindingUp, seconds: 4));
        var toPlayer = (game.Player.Transform.Position - spitter.Transform.Position).Flat.Normalized;
        // Both directions have length one, so the dot product is the cosine of the angle between
        // them, and 0.8 allows about 37 degrees. This is checked for the rows that do not shoot
        // too: it turns even when it holds its fire.
        Assert.True(Vector3.Dot(spitter.Transform.Forward, toPlayer) > 0.8f);
    });

    /// <summary>
    /// Here the room has points to walk to, so a Spitter placed at 2.6 or 7.5 must end up between
    /// 3.5 and 6.5 before it winds up.
    /// </summary>
    [Fact]
    public void Too_close_or_too_far_it_walks_to_a_point_of_the_room_in_its_band_with_a_clear_line_of_fire() =>
        Scenario.Run(static game =>
    {
        game.EnterEmptyRoom();
        game.Player.Immortal = true;
        var spitter = game.Spawn(EnemyTemplates.Spitter, distance: 2.6f);
        var attack = spitter.Require<SpitterAttackState>();
        spitter.ReceiveDamage(1);
        foreach (var distance in (float[])[2.6f, 7.5f])
        {
            game.PlacePlayerNear(spitter, distance);
            game.RunUntil(() => spitter.IsWindingUp, seconds: 15);
            Assert.InRange(game.DistanceTo(spitter), 3.5f, 6.5f);
            // Asks the attack state's own test of a position, so the place it chose is held to the
            // rule it chooses by.
            Assert.True(attack.IsAttackPossibleFromPosition(spitter.Transform.Position));
            // Without this wait the next pass would find the same wind-up still running and accept
            // it before the Spitter had moved.
            game.RunUntil(() => !spitter.IsWindingUp, seconds: 5);
        }
    });

    [Fact]
    public void Pressed_from_the_front_it_jumps_back_unless_its_back_is_to_a_wall_and_only_once_a_cooldown() => Scenario.Run(static game =>
    {
        game.EnterArena();
        game.Player.Immortal = true;
        var spitter = game.Spawn(EnemyTemplates.Spitter, distance: 4);
        var attack = spitter.Require<SpitterAttackState>();
        // Lets one whole attack go by first, so that the player steps in on a Spitter already
        // fighting and between shots.
        game.RunUntil(() => spitter.IsWindingUp);
        game.RunUntil(() => !spitter.IsWindingUp);

        game.PlacePlayerNear(spitter, distance: 1.5f);
        game.RunUntil(() => attack.IsUsingPanic, seconds: 3);
        // Taken as the jump starts, so the cooldown below is measured from start to start.
        var jumpedAt = Clock.Time;
        game.RunUntil(() => !attack.IsUsingPanic, seconds: 3);
        // The player stood at 1.5, so the jump must have won more than half a unit.
        Assert.True(game.DistanceTo(spitter) > 2);

        // Presses again at once. The next jump has to come within six seconds, yet no sooner than
        // the cooldown allows.
        game.PlacePlayerNear(spitter, distance: 1.5f);
        game.RunUntil(() => attack.IsUsingPanic, seconds: 6);
        Assert.True(Clock.Time - jumpedAt >= attack.PanicData.Cooldown);
        game.RunUntil(() => !attack.IsUsingPanic, seconds: 3);

        // With a wall at its back it has nowhere to go.
        var behind = spitter.Transform.Position - spitter.Transform.Forward * 1.2f;
        // The player is put in front and the wall 1.2 behind, turned square to the Spitter, so
        // that the wall is what differs from the presses before.
        game.Player.Transform.Position = spitter.Transform.Position + spitter.Transform.Forward * 1.5f;
        var wall = game.RaiseWall(0);
        wall.Transform.Position = behind with { Y = 1.5f };
        wall.Transform.Rotation = spitter.Transform.Rotation;
        // The same six seconds were enough for the second jump, cooldown included, so a cooldown
        // still running cannot explain why it stays.
        Assert.False(game.TryRunUntil(() => attack.IsUsingPanic, seconds: 6));
    });

    [Fact]
    public void It_plants_itself_only_after_seventeen_seconds_of_one_fight_and_then_dies_of_one_hit_even_mid_lob() =>
        Scenario.Run(static game =>
    {
        var spitter = game.StartFightWith(EnemyType.Spitter);
        game.Player.Immortal = true;
        var sac = spitter.Require<SpitterWeapon>().WeaponSettings;

        // With both shots weighted out the pick yields nothing, and the plain shot is what it falls back on.
        (sac.AttackChanceWeight, sac.BurstChanceWeight, sac.MortalChanceWeight) = (0, 0, 100);
        game.RunUntil(() => spitter.Is<SpitterAttackState>());

        // A stun ends the fight's count: it starts again when the Spitter takes up the fight.
        game.RunFor(seconds: 10);
        // Ten seconds of fighting have passed by now. If they still counted after the stun, it
        // would plant itself about seven seconds into the new fight, well below the 17 asserted
        // later.
        spitter.Stun(1);
        game.RunUntil(() => spitter.Is<SpitterStunnedState>(), seconds: 3);
        game.RunUntil(() => spitter.Is<SpitterAttackState>(), seconds: 5);
        var engagedAt = Clock.Time;
        var spat = 0;
        game.RunUntil(
            () =>
            {
                // Adds one for each check made during a plain spit, not one for each shot, so the
                // total is good only for telling whether it spat at all.
                spat += spitter.IsWindingUp && spitter.animator.CurrentState(0).NameHash == s_spit ? 1 : 0;
                return spitter.Is<SpitterMortalState>();
            },
            seconds: 30);
        Assert.InRange(Clock.Time - engagedAt, 17, 19.5f);
        Assert.True(spat > 0);
        // Planting itself brings its health down to 1, which is why the single point of damage
        // below kills it.
        Assert.Equal(1, spitter.healthSystem.CurrentHealth);

        // The lob cannot be broken off; killed as it winds up, the body lets it go.
        game.RunUntil(() => spitter.IsWindingUp, seconds: 5);
        spitter.ReceiveDamage(1);
        // Leaves time for the lob of the dead Spitter to fly, burst and return to its pool before
        // the leftovers are counted.
        game.RunFor(seconds: 3);
        Assert.False(spitter.IsAlive || spitter.IsWindingUp);
        Assert.Empty(EnemyAttackAction<SpitterAttackData, EnemyRangeAttackSetting>.CounterableAttacks);
        Assert.DoesNotContain(spitter, TargetableManager.Targets);
        // A free count equal to the starting size means that no glob went missing and that no
        // extra one had to be made.
        Assert.Equal(SpitterBullet.SpitterPull.PullStartingSize, SpitterBullet.Pull.FreeCount);
    });

    [Fact]
    public void A_mortar_lobs_no_further_than_its_range_rests_between_lobs_and_returns_to_its_post_after_a_stun() =>
        Scenario.Run(static game =>
    {
        var spitter = game.StartFightWith(EnemyType.Spitter);
        game.Player.Immortal = true;
        var mortar = spitter.Require<SpitterMortalState>();
        var mouth = spitter.Require<SpitterWeapon>().BulletOrigin;
        // Switches by hand to skip the seventeen seconds of fighting that would otherwise come
        // first.
        spitter.Require<EnemyStateMachine>().SwitchState<SpitterMortalState>();
        game.RunFor(seconds: 0.5f);
        // Fourteen units is beyond the mortar's range, so the landing points show whether the aim
        // is cut short.
        game.Player.Transform.Position = spitter.Transform.Position + spitter.Transform.Forward * 14;

        var landings = new List<Vector3>();
        var firedAt = new List<float>();
        for (var lob = 0; lob < 3; lob++)
        {
            game.RunUntil(() => spitter.IsWindingUp, seconds: 6);
            firedAt.Add(Clock.Time);
            game.RunUntil(() => !spitter.IsWindingUp, seconds: 3);
            // Read after the wind-up, when the aim for this lob is settled and the next one has
            // not begun.
            landings.Add(spitter.Require<SpitterWeapon>().AttackPosition);
        }

        Assert.All(landings, point => Assert.Equal(1, point.Y));
        // The mouth bobs a little between the aim and now.
        Assert.All(landings, point => Assert.InRange(Ground.Distance(mouth.Position, point), 6, mortar.attackRange + 0.1f));
        // Pairs each lob with the one after it, so three lobs give two gaps. They run from wind-up
        // to wind-up and so hold the wind-up as well as the rest, hence more than a second over
        // the cooldown.
        Assert.All(firedAt.Zip(firedAt.Skip(1)), pair => Assert.True(pair.Second - pair.First > mortar.attackCooldown + 1));

        spitter.Stun(2);
        game.RunUntil(() => spitter.Is<SpitterStunnedState>(), seconds: 3);
        // It goes back to the mortar state and not to the ordinary attack state, and its health is
        // still 1.
        game.RunUntil(() => spitter.Is<SpitterMortalState>(), seconds: 5);
        Assert.Equal(1, spitter.healthSystem.CurrentHealth);
    });

    [Fact]
    public void Outrun_it_calms_down_and_fights_again_when_the_player_comes_back() => Scenario.Run(static game =>
    {
        var spitter = game.StartFightWith(EnemyType.Spitter);
        var machine = spitter.Require<EnemyStateMachine>();
        game.RunUntil(() => spitter.IsWindingUp);
        game.RunUntil(() => !spitter.IsWindingUp);

        // Two ways of being outrun: the first pass leaves it in whatever state it is in, the
        // second forces it into the chase.
        foreach (var pursuit in (Action[])[() => { }, machine.SwitchState<EnemyChasingState>])
        {
            pursuit();
            var away = (game.Player.Transform.Position - spitter.Transform.Position).Flat.Normalized;
            // Keeps the player on the same side and only stretches the distance to 19.
            game.Player.Transform.Position = spitter.Transform.Position + away * 19;
            game.RunUntil(() => spitter.Is<SpitterIdleState>() || spitter.Is<SpitterWanderingState>(), seconds: 3);
            Assert.False(machine.IsInCombatMode);

            // The head looks ahead again, at a point just before its face.
            var head = spitter.Require<SpitterAttackState>().headConstraint!.Transform;
            Assert.InRange(Vector3.Distance(spitter.Require<SpitterAttackState>().headAimTarget!.Position, head.Position), 0.4f, 0.6f);

            // Five units straight ahead lies inside its band, so it can shoot again without
            // walking first.
            game.Player.Transform.Position = spitter.Transform.Position + spitter.Transform.Forward * 5;
            game.RunUntil(() => spitter.IsWindingUp, seconds: 10);
        }
    });

    [Fact]
    public void A_glob_arcs_to_its_mark_bursts_on_the_first_solid_thing_and_is_never_lost() => Scenario.Run(static game =>
    {
        game.EnterArena();
        var health = game.PlayerHealth;
        var spitter = game.Spawn(EnemyTemplates.Spitter, distance: 5);
        // With its state machine off the Spitter fires nothing of its own, which would upset the
        // counts of the pool.
        spitter.Require<EnemyStateMachine>().Enabled = false;
        var sac = spitter.Require<SpitterWeapon>();
        sac.SetupAttack(new Vector3(3, 7, 2));
        // The aim keeps its X and Z, but its height is replaced by 1.
        Assert.Equal(new Vector3(3, 1, 2), sac.AttackPosition);

        var pool = SpitterBullet.Pull;
        var glob = pool.Pop(Vector3.Zero);
        glob.ShotBullet([], new Vector3(-5, 1, -10), new Vector3(5, 1, -10), damage: 1);
        // Over a throw of 10 along X, the first control point lies 2 past the start and the second
        // 2.5 short of the mark, both 2 above the line.
        Assert.Equal((new Vector3(-3, 3, -10), new Vector3(2.5f, 3, -10)), glob.ControlPoints);
        game.RunUntil(() => pool.FreeCount == SpitterBullet.SpitterPull.PullStartingSize, seconds: 3);

        // Eleven at once empty the pool of ten, which makes one more.
        var volley = Enumerable.Range(0, 11).Select(_ => pool.Pop(Vector3.Zero)).ToList();
        Assert.Equal(11, volley.Distinct().Count());
        // Fired at a height of 50, where nothing is in the way, so they are still flying after two
        // seconds and must come back by themselves.
        volley.ForEach(one => one.ShotBullet([], new Vector3(0, 50, 0), new Vector3(0, 50, 1), damage: 1));
        game.RunFor(seconds: 2);
        Assert.All(volley, one => Assert.True(one.IsFlying));
        // The eleventh stays with the pool, which now holds one more than it started with.
        game.RunUntil(() => pool.FreeCount == 11, seconds: 5);

        // Past the shooter's own body, straight onto the player, who is hurt once.
        var owner = spitter.Require<CapsuleCollider>();
        var shot = pool.Pop(Vector3.Zero);
        // The first argument lists the colliders the glob passes through. Starting inside the
        // Spitter's body, it would otherwise burst at once.
        shot.ShotBullet([owner], spitter.Transform.Position + Vector3.Up, game.Player.Transform.Position + Vector3.Up, damage: 2);
        game.RunUntil(() => !shot.IsFlying, seconds: 3);
        // A further second, in which a second hurt from the same glob would show.
        game.RunFor(seconds: 1);
        Assert.Equal(health - 2, game.PlayerHealth);
    });

    [Fact]
    public void A_spitter_of_a_generated_ship_uses_all_it_has_on_a_player_who_finds_it_and_falls_to_one_blow_once_planted() =>
        Scenario.Run(static game =>
    {
        // The seeds are tried lazily: First stops at the first level with a suitable Spitter, so
        // that level is the one still loaded. Turning this into a list would load all ten and
        // leave the Spitter behind in a level that is gone. If no seed has one, First throws.
        var spitter = Enumerable.Range(1, 10).Select(seed =>
        {
            game.LoadLevel(seed, MapObjectiveType.ClearRoom, enemies: 20, adjust: node => node.SpecialEnemies = 8);
            return BaseEnemy.AllEnemyInstances.FirstOrDefault(enemy => enemy.EnemyType == EnemyType.Spitter && enemy.CurrentRoom is { NavPoints.Count: > 8 });
        }).First(found => found is not null)!;
        game.Player.Immortal = true;
        // Copied to a list first, so that destroying enemies cannot disturb the walk through
        // AllEnemyInstances.
        BaseEnemy.AllEnemyInstances.Where(enemy => enemy != spitter).ToList().ForEach(enemy => enemy.SceneObject.Destroy());

        // The player walks into its room, and stops in its sight.
        game.Player.Transform.Position = spitter.CurrentRoom!.NavPoints.Select(point => point.Position)
            .Where(point => !Navigation.Raycast(point, spitter.Transform.Position, out _))
            .MinBy(point => MathF.Abs(Ground.Distance(point, spitter.Transform.Position) - 5));
        // The player was moved by hand and walked through no door, so the room he is in is worked
        // out anew.
        game.Player.RoomUpdate();

        var attack = spitter.Require<SpitterAttackState>();
        var used = new HashSet<string>();
        // Uses the form that does not fail when time runs out, so that the comparison below can
        // show which moves were missing.
        game.TryRunUntil(
            () =>
            {
                if (spitter.IsWindingUp)
                {
                    used.Add(spitter.animator.CurrentState(0).NameHash switch
                    {
                        var state when state == s_spit => "spit",
                        var state when state == s_burst => "burst",
                        var state when state == s_mortar => "mortar",
                        _ => "other",
                    });
                }

                if (attack.IsUsingPanic)
                {
                    used.Add("jump");
                }
                else if (!used.Contains("jump") && used.Contains("burst") && !spitter.IsWindingUp)
                {
                    // Steps up to it only between wind-ups, after a burst and before the first
                    // jump. Pressing from the start could keep it from showing its shots.
                    game.PlacePlayerNear(spitter, distance: 1.5f);
                }

                return used.IsSupersetOf(["spit", "burst", "jump", "mortar"]);
            },
            seconds: 120);
        // Sorted by name, since a set keeps no order of use. An animation none of the three hashes
        // match would add "other" and fail here as well.
        Assert.Equal("burst jump mortar spit", string.Join(' ', used.Order()));

        // The mortar is among the moves seen, so it is planted by now and a single point of damage
        // is enough.
        game.RunUntil(() => !spitter.IsWindingUp, seconds: 5);
        spitter.ReceiveDamage(1);
        game.RunFor(seconds: 3);
        Assert.False(spitter.IsAlive || spitter.IsWindingUp);
    });
}
