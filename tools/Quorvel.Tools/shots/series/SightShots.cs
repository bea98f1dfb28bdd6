namespace Quorvel.Tools;

/// <summary>
/// The character where something may hide him: behind a Brute, under a deckhand's bar and sign, behind a door post and a
/// corner, with his feet among the Mold; and fights in every kind of room, with the enemies coming from the top of the screen,
/// where the health panel and the target bar are.
/// </summary>
internal sealed class SightShots : IShotSeries
{
    private const float Chest = 1;
    private const float Knee = 0.5f;
    // From the growth's middle: the heaps are solid, so the nearest free floor beyond one.
    private static readonly float[] BeyondGrowth = [0.7f, 0.9f, 1.1f, 1.3f];
    private const int Decks = 10;
    private const float BannerSeconds = 3.5f;

    public void Take(GameDriver game)
    {
        TutorialManager.TutorialDisabled = true;
        game.StartGame();
        InventoryManager.Instance.GodMode = true;
        game.EnterEmptyRoom();
        game.RunFor(seconds: BannerSeconds);
        var player = game.Player;
        var ahead = Ahead();

        var brute = EnemyTemplates.Brute.Instantiate(
            player.Transform.Position - ahead * 1.3f, Quaternion.LookRotation(ahead), Map.Instance!.Transform);
        game.RunFor(seconds: 1.5f);
        game.Shot("behind-a-brute");
        brute.SceneObject.Destroy();

        // Hurt and about to strike, a deckhand just in front of him shows its bar and its sign over its head.
        var deckhand = EnemyTemplates.Workers[0].Instantiate(
            player.Transform.Position - ahead * 1.1f, Quaternion.LookRotation(ahead), Map.Instance!.Transform);
        game.Step();
        deckhand.AddStatus(new StunStatus(10));
        deckhand.ReceiveDamage(1);
        game.RunFor(seconds: 1.5f);
        deckhand.GetComponentInChildren<EnemyCounterAttackUI>()!.EnableCounter();
        game.RunFor(seconds: 0.3f);
        game.Shot("deckhand-in-front");
        deckhand.SceneObject.Destroy();

        HideBehind(game, "behind-a-door-post", hit => hit.Collider.GetComponentInParent<Door>() != null);
        HideBehind(game, "behind-a-corner", hit => hit.Collider.SceneObject.Name == "Post");

        game.EnterEmptyRoom();
        var from = game.Player.Transform.Position;
        var place = FarthestAhead(from, ahead, 7);
        var spitter = EnemyTemplates.Of(EnemyType.Spitter).Instantiate(place, Quaternion.LookRotation(from - place), Map.Instance!.Transform);
        game.RunFor(seconds: 3);
        game.Shot("threat-above");
        spitter.SceneObject.Destroy();

        FightInEachDeck(game);
        FeetAmongMold(game);
    }

    /// <summary>The character just beyond a low growth of the Mold, which stands between his feet and the camera.</summary>
    private static void FeetAmongMold(GameDriver game)
    {
        for (int seed = 1; seed <= 6; seed++)
        {
            var map = game.LoadLevel(seed, rooms: 7);
            BaseEnemy.AllEnemyInstances.ForEach(enemy => enemy.SceneObject.Destroy());
            game.RunFor(seconds: BannerSeconds);
            var ahead = Ahead();
            var spot = Scene.FindAll<MeshRenderer>()
                .Where(mesh => mesh.SceneObject.Name.StartsWith("Growth", StringComparison.Ordinal))
                .SelectMany(mesh => BeyondGrowth.Select(beyond => mesh.Transform.Position + ahead * beyond))
                .FirstOrDefault(point => Navigation.SamplePosition(point, out var walkable, 0.05f)
                    && !Physics.Raycast(walkable + Vector3.Up * Knee, -ahead, BeyondGrowth[0], LayerMask.Everything));
            if (spot != default)
            {
                game.Player.Transform.Position = spot;
                game.Player.Transform.Rotation = Quaternion.LookRotation(-ahead);
                game.RunFor(seconds: 1.5f);
                game.Shot("feet-among-mold");
                return;
            }
        }

        Report.Progress("feet-among-mold: no growth on open floor in these ships");
    }

    /// <summary>Along the floor, the way the camera looks.</summary>
    private static Vector3 Ahead() => (CameraHelper.MainGameplayCamera!.CameraRef.Transform.Rotation * Vector3.Forward).Flat.Normalized;

    /// <summary>Puts the character on the nearest walkable spot from which what hides him from the camera is such a thing.</summary>
    private static void HideBehind(GameDriver game, string name, Func<RayHit, bool> hides)
    {
        var map = Map.Instance!;
        var offset = CameraHelper.MainGameplayCamera!.virtualCameraReference!.Offset;
        var spot = map.Rooms.SelectMany(GameDriver.WalkableSpots).FirstOrDefault(point =>
        {
            var eye = point + offset;
            var chest = point + Vector3.Up * Chest;
            return HiddenBy(eye, chest, hides) && HiddenBy(eye, point + Vector3.Up * Knee, hides);
        });
        if (spot == default)
        {
            Report.Progress($"{name}: no such spot on this ship");
            return;
        }

        game.Player.Transform.Position = spot;
        game.RunFor(seconds: 1.5f);
        game.Shot(name);
    }

    private static bool HiddenBy(Vector3 eye, Vector3 part, Func<RayHit, bool> hides) =>
        Physics.Raycast(eye, part - eye, out var hit, Vector3.Distance(eye, part), LayerMask.Everything)
        && Vector3.Distance(hit.Point, part) < 2.5f && hides(hit);

    private static Vector3 FarthestAhead(Vector3 from, Vector3 ahead, float distance)
    {
        Navigation.Raycast(from, from + ahead * distance, out var end);
        return end;
    }

    /// <summary>One fight in a room of each kind, the enemies placed up the screen from the character.</summary>
    private static void FightInEachDeck(GameDriver game)
    {
        var seen = new HashSet<string>();
        var kinds = EnemyTemplates.Kinds.ToArray();
        for (int seed = 1; seed <= 6 && seen.Count < Decks; seed++)
        {
            var map = game.LoadLevel(seed, rooms: 7);
            BaseEnemy.AllEnemyInstances.ForEach(enemy => enemy.SceneObject.Destroy());
            game.RunFor(seconds: BannerSeconds);
            foreach (var room in map.Rooms.Where(room => !room.Corridor && !room.Entrance && room.NavPoints.Count > 0))
            {
                var deck = room.SceneObject.Name.Replace("(Clone)", "").Trim();
                if (seen.Count >= Decks || !seen.Add(deck))
                {
                    continue;
                }

                var player = game.Player;
                player.Transform.Position = room.NavPoints.MinBy(point => Vector3.Distance(point.Position, room.Center))!.Position;
                game.RunFor(seconds: 0.5f);
                var ahead = Ahead();
                var here = player.Transform.Position;
                var enemies = new[] { -35f, 0, 35f }.Select((turn, i) =>
                {
                    var place = FarthestAhead(here, Quaternion.Yaw(turn) * ahead, 6.5f);
                    var template = i == 1 ? kinds[seen.Count % kinds.Length] : EnemyTemplates.Workers[0];
                    return template.Instantiate(place, Quaternion.LookRotation((here - place).Flat), map.Transform);
                }).ToList();
                game.RunFor(seconds: 1.5f);
                game.Shot($"fight-{deck.ToLowerInvariant()}");
                enemies.ForEach(enemy => enemy.SceneObject.Destroy());
                game.Step();
            }
        }
    }
}
