/*
 * Tests the workers' blows, how a crowd shares out its attacks, how the crew of a generated ship
 * behaves, and the barks, the lines shown over speakers. Scenario.Run gives each test a game
 * driver, which steps the game while the test watches states and distances. Much of what is
 * checked lives in statics: the lists of attacking and circling units in CombatController, the
 * barks held by BarksManager, and the opening banner in LevelInformation. The two helpers at the
 * end set a bark over a speaker and compare where both show on screen.
 */
namespace Quorvel.Tests;

public sealed class WorkerTests
{
    [Fact]
    public void A_white_blow_can_be_countered_and_a_red_one_cannot() => Scenario.Run(static game =>
    {
        var worker = game.StartFightWith(EnemyType.Worker1);
        // The counter is offered only for a while, so the press must follow at once, without a
        // step in between.
        game.RunUntil(() => worker.CanBeCountered);
        var health = game.PlayerHealth;
        game.Press(Control.Counter);
        // A successful counter breaks off the blow on the spot, before the game runs any further.
        Assert.False(worker.IsWindingUp);
        // Long enough for the blow to have landed had it not been stopped. Unchanged health then
        // means it was countered, and the worker's own loss that the counter struck back.
        game.RunFor(seconds: 0.9f);
        Assert.Equal(health, game.PlayerHealth);
        Assert.True(worker.healthSystem.CurrentHealth < worker.healthSystem.MaxHealth);

        // Waits for a blow that is wound up without a counter being offered. Health is read again
        // afterwards, as the starting point for the second half.
        game.RunUntilUnharmed(() => worker.IsWindingUp && !worker.CanBeCountered);
        health = game.PlayerHealth;
        game.Press(Control.Counter);
        // The same press leaves this wind-up running to its end, and the blow costs one point.
        game.RunUntil(() => !worker.IsWindingUp);
        Assert.Equal(health - 1, game.PlayerHealth);
    });

    [Fact]
    public void A_crowd_takes_turns_and_the_rest_spread_out_on_the_ring() => Scenario.Run(static game =>
    {
        game.EnterArena();
        game.Player.Immortal = true;
        // All eight spawn at the same distance, so none has a head start in the contest for a
        // turn.
        var crowd = Enumerable.Range(0, 8).Select(_ => game.Spawn(EnemyTemplates.ScanningWorkers[0], distance: 5)).ToList();
        // Lets the crowd sort itself into attackers and circlers before anything is counted.
        game.RunFor(seconds: 8);

        var (attackers, mostCircling) = (new HashSet<TargetableObject>(), 0);
        // Sixty seconds taken one step at a time, so the limit of three attackers is checked at
        // each step and not only at the end.
        for (var frame = 0; frame < 60 * Clock.UpdatesPerSecond; frame++)
        {
            game.Step();
            Assert.InRange(CombatController.UnitsAttackingPlayer.Count, 0, 3);
            // Gathers whoever winds up at any moment. With three at most attacking at once, six or
            // more names show that turns are passed on.
            attackers.UnionWith(crowd.Where(worker => worker.IsWindingUp));
            // Keeps the largest number seen circling in a single step. Those within 1.9 of the
            // player are left out, since they are not out on the ring.
            mostCircling = Math.Max(mostCircling, crowd.Count(worker => worker.Is<MinerFlankingState>() && game.DistanceTo(worker) > 1.9f));
        }

        Assert.InRange(attackers.Count, 6, 8);
        Assert.InRange(mostCircling, 4, 8);

        // The dead must leave both lists as they die: no step is run before the lists are checked.
        crowd.ForEach(worker => worker.ReceiveDamage(1000));
        Assert.Empty(CombatController.UnitsAttackingPlayer);
        Assert.Empty(CombatController.UnitsCirclingTarget);
    });

    // Others attacking the player, counted against the worker's passive-stance limit: one that catches up joins the attack
    // below the limit, and one that was attacking goes after a player who stepped away until the limit is passed, counting
    // itself. Otherwise it takes to the ring.
    [Theory]
    [InlineData("catching up", -1, true)]
    [InlineData("catching up", 0, false)]
    [InlineData("attacking", -1, true)]
    [InlineData("attacking", 0, false)]
    public void A_worker_attacks_while_few_enough_others_do_and_circles_otherwise(string how, int othersOverLimit, bool goesOn) =>
        Scenario.Run((how, othersOverLimit, goesOn), static (game, row) =>
        {
            var worker = (EnemyMiner)game.StartFightWith(EnemyType.Worker1);
            game.Player.Immortal = true;
            // The others are dummies far from the fight, there only to be counted. Were the limit
            // 3, a row of -1 would make two of them and a row of 0 three.
            var others = Enumerable.Range(0, worker.PassiveStanceWithMaxUnitsAttacking + row.othersOverLimit)
                .Select(index => Dummy.At(30 + index * 2, 30)).ToList();
            // The worker is let into its attack before the dummies are listed, so they cannot keep
            // it from starting.
            game.RunUntil(() => worker.IsWindingUp);
            CombatController.UnitsAttackingPlayer.AddRange(others);
            if (row.how == "catching up")
            {
                game.PlacePlayerNear(worker, distance: 3);
                // Forced into the chase with the player three units away, it must decide on
                // arrival whether to attack or circle.
                worker.Require<EnemyStateMachine>().SwitchState<MinerChasingState>();
                game.RunUntil(() => !worker.Is<MinerChasingState>(), seconds: 5);
                Assert.Equal(row.goesOn, worker.Is<MinerAttackState>());
                return;
            }

            // Out of its reach in mid-blow, and beyond the distance at which it gives up on the attack.
            game.PlacePlayerNear(worker, distance: 5);
            game.RunUntil(() => worker.Is<MinerChasingState>() || worker.Is<MinerFlankingState>(), seconds: 5);
            // The worker counts itself here. With a limit of 3, two others and itself make three
            // and it gives chase, while three others make four and it circles.
            Assert.Equal(row.goesOn, worker.Is<MinerChasingState>());
        });

    [Fact]
    public void The_crew_of_a_generated_ship_strolls_in_its_rooms_until_the_player_comes_near() => Scenario.Run(static game =>
    {
        game.LoadLevel(enemies: 20, adjust: node => node.SpecialEnemies = 6);
        game.Player.Immortal = true;
        // Leaves out those within 14 units, who might notice the player and never stroll.
        var crew = BaseEnemy.AllEnemyInstances.Where(enemy => game.DistanceTo(enemy) > 14).ToList();
        var (strolled, rested) = (new HashSet<BaseEnemy>(), new HashSet<BaseEnemy>());
        game.RunUntil(
            () =>
            {
                strolled.UnionWith(crew.Where(enemy => enemy.navMeshAgent.Velocity.Length() > 0.5f));
                // Draws only on those already seen walking, so each of the crew must first move
                // and later stand idle. One that idled from the start does not count until it has
                // walked.
                rested.UnionWith(strolled.Where(EnemyQueries.Is<EnemyIdleState>));
                return rested.Count == crew.Count;
            },
            seconds: 90);
        Assert.DoesNotContain(crew, enemy => enemy.Require<EnemyStateMachine>().IsInCombatMode);

        // Puts the player almost on top of one of them, a little to the side so that the two
        // positions differ.
        game.Player.Transform.Position = crew[0].Transform.Position + Vector3.Forward * 0.1f;
        game.RunUntil(() => crew.Exists(enemy => enemy.IsWindingUp), seconds: 5);
    });

    [Fact]
    public void A_worker_loses_interest_in_the_player_it_has_killed() => Scenario.Run(static game =>
    {
        // The player is left mortal here, because the test needs him dead.
        var machine = game.StartFightWith(EnemyType.Worker2).Require<EnemyStateMachine>();
        game.RunUntil(() => !game.Player.IsAlive, seconds: 60);

        var engagements = 0;
        // Subscribed after the death, so the fight that killed him is not counted, only a worker
        // taking up the fight anew.
        EnemyStateMachine.OnCombatModeEnabled += _ => engagements++;
        game.RunFor(seconds: 2);
        Assert.False(machine.IsInCombatMode);
        Assert.Equal(0, engagements);
    });

    // The sign speaks to the eye alone: its colour and shape say whether the blow can be countered.
    [Fact]
    public void The_sign_over_a_blow_is_seen_and_not_heard() => Scenario.Run(static game =>
    {
        var worker = game.StartFightWith(EnemyType.Worker1);
        var sign = worker.GetComponentInChildren<EnemyCounterAttackUI>()!;
        // A snapshot of each audio source with its clip and whether it plays. A new source,
        // another clip or a sound started would make the two lists differ.
        static List<(AudioSource, string?, bool)> Sounds() =>
            [.. Scene.FindAll<AudioSource>().Select(source => (source, source.Clip?.Name, source.IsPlaying))];

        var before = Sounds();
        sign.EnableCounter();
        Assert.True(sign.IsShown);
        // Taken down in between, so that the second check cannot pass on the sign left over from
        // the first.
        sign.DisableCounter();
        sign.EnableNoCounter();
        Assert.True(sign.IsShown);
        Assert.Equal(before, Sounds());
    });

    [Fact]
    public void Barks_are_few_pass_with_game_time_and_outlive_their_speakers() => Scenario.Run(static game =>
    {
        var barks = Scene.Find<Gameplay.Barks.BarksManager>()!.barksArray;
        var speaker = new SceneObject("Speaker");
        // Asks for one bark more than there are. Only the length of the array matters: all the
        // barks get used, and the last request finds none free.
        void Chatter() => Array.ForEach([.. barks, barks[0]], _ => Gameplay.Barks.BarksManager.TrySetRandomBark(speaker.Transform));

        Chatter();
        // With game time stopped, five seconds of running must not wear out a single line. Once
        // time flows again, the same five seconds end them all.
        Clock.TimeScale = 0;
        game.RunFor(seconds: 5);
        Assert.All(barks, bark => Assert.True(bark.IsActive));

        Clock.TimeScale = 1;
        game.RunFor(seconds: 5);
        Assert.All(barks, bark => Assert.False(bark.IsActive));

        // A speaker taken out of play, or destroyed, hands its line back to the manager.
        foreach (var leave in new Action[] { () => speaker.SetActive(false), () => speaker.Destroy() })
        {
            Chatter();
            // While it is shown, a bark hangs two levels below its speaker, so it would be
            // destroyed along with the speaker if it were not handed back.
            Assert.All(barks, bark => Assert.Same(speaker.Transform, bark.Transform.Parent!.Parent));
            leave();
            game.Step(frames: 2);
            Assert.All(barks, bark => Assert.True(bark.Exists() && !bark.IsActive));
            Assert.All(barks, bark => Assert.Same(Gameplay.Barks.BarksManager.ThisTransform, bark.Transform.Parent!.Parent));
            // Brings the speaker back for the second pass, which needs it in play before
            // destroying it.
            speaker.SetActive(true);
        }
    });

    [Fact]
    public void The_crew_keeps_quiet_while_the_opening_banner_shows() => Scenario.Run(static game =>
    {
        game.LoadLevel(enemies: 16);
        game.Player.Immortal = true;
        var barks = Scene.Find<Gameplay.Barks.BarksManager>()!.barksArray;
        var crew = BaseEnemy.AllEnemyInstances.Select(enemy => enemy.Require<EnemyStateMachine>()).ToList();
        // Makes sure the banner is really up, since otherwise the silence checked next would prove
        // nothing.
        Assert.True(LevelInformation.IsShowing);

        crew.Take(8).ToList().ForEach(machine => machine.EnableCombatMode());
        Assert.DoesNotContain(barks, bark => bark.IsActive);

        game.RunUntil(() => !LevelInformation.IsShowing, seconds: 5);
        // Uses the rest of the crew, because the first eight are already in combat mode and would
        // not be entering it anew.
        crew.Skip(8).ToList().ForEach(machine => machine.EnableCombatMode());
        Assert.Contains(barks, bark => bark.IsActive);
    });
    // Wherever the speaker stands, at the edge of the view, under the panels or out of sight, and however it moves, its
    // line stands straight over it: a line pushed about the screen leaves the speaker it belongs to.
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.01f, 0.5f)]
    [InlineData(0.99f, 0.5f)]
    [InlineData(0.5f, 0.97f)]
    [InlineData(0.3f, -0.4f)]
    public void A_bark_stands_over_its_speaker_as_it_moves(float x, float y) => Scenario.Run((x, y), static (game, at) =>
    {
        var (bark, speaker) = BarkOverSpeakerOnScreenAt(game, new Vector2(at.x, at.y));
        var camera = Camera.Main!;
        for (var frame = 0; frame < 40; frame++)
        {
            Assert.True(bark.IsActive);
            AssertOnScreenOver(camera, speaker.Transform, bark);
            // Moves it right and towards the bottom of the view along the floor, 2 units to the
            // right over the forty steps. The step that follows lets the bark catch up before the
            // next check.
            speaker.Transform.Position += (camera.Transform.Right - camera.Transform.Up.Flat) * 0.05f;
            game.Step();
        }
    });

    [Fact]
    public void A_bark_stays_over_a_deckhand_walking_up() => Scenario.Run(static game =>
    {
        var worker = game.StartFightWith(EnemyType.Worker1);
        game.Player.Immortal = true;
        var bark = Scene.Find<Gameplay.Barks.BarksManager>()!.barksArray[0];
        // Sets the line directly instead of waiting for one to be picked at random.
        bark.SetupBark(worker.Transform);
        var start = worker.Transform.Position;
        var camera = Camera.Main!;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            AssertOnScreenOver(camera, worker.Transform, bark);
        }

        // Had the worker stood still, the loop would have shown nothing about following it.
        Assert.True(Vector3.Distance(start, worker.Transform.Position) > 0.5f);
    });

    /// <summary>The line shows on screen where the point its height over the speaker does.</summary>
    private static void AssertOnScreenOver(Camera camera, Transform speaker, Gameplay.Barks.Bark bark)
    {
        // Both points are compared as fractions of the screen and their depth is ignored, so the
        // bark may hang nearer the camera as long as it covers the same spot.
        var over = camera.WorldToViewport(speaker.Position + Vector3.Up * bark.yOffset);
        var shown = camera.WorldToViewport(bark.Transform.Position);
        Assert.InRange(Vector2.Distance(new Vector2(over.X, over.Y), new Vector2(shown.X, shown.Y)), 0, 1e-4f);
    }

    /// <summary>A bark over someone standing on the floor where the view shows the given point of the screen.</summary>
    private static (Gameplay.Barks.Bark Bark, SceneObject Speaker) BarkOverSpeakerOnScreenAt(GameDriver game, Vector2 viewport)
    {
        game.LoadLevel();
        game.RunUntil(() => !LevelInformation.IsShowing, seconds: 5);
        var camera = Camera.Main!;
        // Turns the fraction of the view into pixels. Values below 0 or above 1 give a point
        // outside the screen, as the row with -0.4 does.
        var ray = camera.ScreenPointToRay(camera.PixelOrigin + viewport * camera.PixelSize);
        var speaker = new SceneObject("Speaker");
        // Follows the ray down to the floor at height 0. From a height of 10 with a slope of -0.5
        // that is 20 lengths along it. The ray must not run level, or the division has no answer.
        speaker.Transform.Position = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        var bark = Scene.Find<Gameplay.Barks.BarksManager>()!.barksArray[0];
        bark.SetupBark(speaker.Transform);
        // One step puts the bark in its place before the caller looks at it.
        game.Step();
        return (bark, speaker);
    }
}
