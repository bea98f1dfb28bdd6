namespace Quorvel.Tools;

/// <summary>
/// The character just behind what stands between him and the camera, once it has had time to fade: the healing station
/// before the second training ship's bunks gate, the beam over that gate standing open, a tank, a door post; and a low
/// console, which leaves him in view and stays.
/// </summary>
internal sealed class FadingShots : IShotSeries
{

    // Points up his figure, from his boots to his helmet.
    private static readonly float[] Heights = [0.2f, 0.5f, 0.9f, 1.3f, 1.7f];

    // The fading's own wait, and as long again for the piece to come down to half.
    private const float FadeSeconds = 2.2f;

    public void Take(GameDriver game)
    {
        TutorialManager.TutorialDisabled = true;
        game.StartGame();
        InventoryManager.Instance.GodMode = true;

        Map.Unload(reload: false);
        Map.Load(TutorialMaps.All[1].SceneObject);
        Settle(game, game.AwaitLevel());
        HideBehind(game, "behind-the-healing-station", collider => collider.GetComponentInParent<InteractiveHealingStation>() != null);
        var station = Map.Instance!.GetComponentInChildren<InteractiveHealingStation>()!.Transform.Position;
        var gate = Map.Instance.GetComponentsInChildren<Door>().MinBy(door => Vector3.Distance(door.Transform.Position, station))!;
        gate.Open();
        game.RunFor(seconds: 2);
        HideBehind(game, "under-the-beam-of-an-open-gate", collider =>
            collider.GetComponentInParent<Door>() == gate && collider is BoxCollider { Center.Y: > DoorLook.BeamBottom });

        Settle(game, game.LoadLevel(seed: 1, rooms: 7));
        HideBehind(game, "behind-a-tank", collider => collider.SceneObject.Name == "Tank");
        HideBehind(game, "behind-a-door-post", collider => collider.SceneObject.Name == "Frame");
        HideBehind(game, "behind-a-console", collider => collider.SceneObject.Name == "Console");
    }

    private static void Settle(GameDriver game, Map map)
    {
        BaseEnemy.AllEnemyInstances.ForEach(enemy => enemy.SceneObject.Destroy());
        game.RunFor(seconds: 3.5f);
    }

    /// <summary>Puts him where the piece stands nearest in front of his chest, as the camera sees it, and takes the picture.</summary>
    private static void HideBehind(GameDriver game, string name, Func<Collider, bool> piece)
    {
        var offset = CameraHelper.MainGameplayCamera!.virtualCameraReference!.Offset;
        var best = Map.Instance!.Rooms.SelectMany(GameDriver.WalkableSpots)
            .Select(spot => (Spot: spot, Hidden: Array.FindAll(Heights, height => Hides(spot + offset, spot + Vector3.Up * height, piece)).Length))
            .MaxBy(found => found.Hidden);
        if (best.Hidden == 0)
        {
            Report.Progress($"{name}: no such spot on this ship");
            return;
        }

        game.Player.Transform.Position = best.Spot;
        game.RunFor(seconds: FadeSeconds);
        game.Shot(name);
    }

    private static bool Hides(Vector3 eye, Vector3 part, Func<Collider, bool> piece) =>
        Physics.Raycast(eye, part - eye, out var hit, Vector3.Distance(eye, part), LayerMask.Everything) && piece(hit.Collider);
}
