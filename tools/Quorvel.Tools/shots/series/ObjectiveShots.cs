/*
 * Plays two objectives in turn on levels of the same seed and size, first the distress signal and
 * then the explosive cargo. Each part walks to the objective room until the objective is in
 * progress, because the devices are used only from then on. Loading the second level replaces the
 * first, so map is assigned again and nothing from the signal room is carried over.
 */
namespace Quorvel.Tools;

/// <summary>The signal room and the cargo bay at work, through the game's own camera.</summary>
internal sealed class ObjectiveShots : IShotSeries
{
    private const int Seed = 3;

    public void Take(GameDriver game)
    {
        game.StartGame();
        InventoryManager.Instance.GodMode = true;
        // The adjustment rules out scanning doors, so no scan holds up the walk.
        var map = game.LoadLevel(Seed, MapObjectiveType.DistressSignal, rooms: 3, adjust: node => node.MaxScanningDoors = 0);
        var distress = (DistressSignalObjective)map.Objective;
        game.WalkToward(distress.ObjectiveRoom!.Center, () => distress.ObjectiveStatus == ObjectiveStatus.InProgress);
        var manager = distress.Manager!;
        game.Approach(manager.radar);
        game.RunFor(seconds: 1);
        game.Shot("radar-idle");
        game.Use(manager.radar);
        game.RunFor(seconds: 7);
        game.Shot("radar-waves");
        game.RunUntil(() => distress.IsAwaitingTerminal, seconds: 60);
        // Single throws unless exactly one terminal is not worn off, so this must come after the
        // wait for the terminal.
        game.Approach(manager.terminals.Single(terminal => !terminal.WornOff));
        game.RunFor(seconds: 0.5f);
        game.Shot("relay-down");
        // Back within 4 units of the radar, so that its loss happens in view.
        game.WalkToward(manager.radar.Transform.Position, () => game.DistanceTo(manager.radar) < 4);
        manager.Radar.ReceiveDamage(1000f);
        game.RunFor(seconds: 0.2f);
        game.Shot("radar-lost");

        map = game.LoadLevel(Seed, MapObjectiveType.ExplosiveCargo, rooms: 3, adjust: node => node.MaxScanningDoors = 0);
        var cargo = (ExplosiveCargoObjective)map.Objective;
        game.WalkToward(cargo.ObjectiveRoom!.Center, () => cargo.ObjectiveStatus == ObjectiveStatus.InProgress);
        BaseEnemy.AllEnemyInstances.ForEach(enemy => enemy.SceneObject.Destroy());
        // Shortens the fuse before anything is planted; the wait of 6 seconds below leaves room
        // for these 3 and the planting.
        cargo.bombsTimer = 3;
        var first = cargo.Manager!.Explosives[0];
        game.Approach(first);
        game.Step(frames: 2);
        game.Press(Control.Interact);
        game.RunFor(seconds: 0.6f);
        game.Shot("cargo-planting");
        game.RunUntil(() => first.HasExploded, seconds: 6);
        // A short wait catches the blast itself, and the longer one after it shows what remains.
        game.RunFor(seconds: 0.15f);
        game.Shot("cargo-blast");
        game.RunFor(seconds: 1.5f);
        game.Shot("cargo-after");
    }
}
