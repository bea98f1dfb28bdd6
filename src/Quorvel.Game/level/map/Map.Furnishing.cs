/*
 * Fills the accepted rooms with loot, infection, navigation points, the player and the enemies, in
 * the order the loading phases call these steps. They share _rooms, where index 0 is the entrance
 * and gets milder treatment. SetNavPoints must run before SpawnPlayer, which strikes the points
 * close to the player from NavPoints.
 */
namespace Quorvel.MapGenerator;

// What goes into the ship once its layout has been accepted.
public sealed partial class Map
{
    private void SpawnLoot()
    {
        var placed = 0;
        // Goes round the rooms again while containers remain, so one room may be asked more than
        // once. The visit limit ends the loop when rooms refuse: 3 containers and 5 rooms give at
        // most 8 visits.
        for (var visit = 0; _rooms.Count > 0 && placed < lootContainers && visit < lootContainers + _rooms.Count; visit++)
        {
            if (_rooms[visit % _rooms.Count] is { Entrance: false, Corridor: false } room && room.SpawnLoot())
            {
                placed++;
            }
        }
    }

    private void SetInfection()
    {
        for (var i = 0; i < _rooms.Count; i++)
        {
            _rooms[i].SetInfection(i == 0 ? entryInfectionRate : infectionRate, i == 0 ? entryCrackRate : crackRate);
        }
    }

    private void SetNavPoints()
    {
        var navigation = SceneObject.AddComponent<LevelNavigation>();
        foreach (var (index, room) in _rooms.Index())
        {
            room.SetNavPoints();
            // Points of the entrance, and of the last room after a simple escape, go into neither
            // list.
            var isSafe = index == 0 || (SimpleEscapeProcess && index == _rooms.Count - 1);
            if (!isSafe)
            {
                (room.Objective ? ObjectiveNavPoints : NavPoints).AddRange(room.NavPoints);
            }
        }

        navigation.AddPoints(NavPoints);
    }

    private void SpawnPlayer()
    {
        if (_rooms.Count == 0)
        {
            return;
        }

        var spawnPoint = _rooms[0].Transform.Find(SpawnPointName);
        var position = spawnPoint?.Position ?? _rooms[0].Center;
        var player = config.GetPlayer();
        // Inactive until it is parented, placed and turned, so that it is activated at the spawn
        // point.
        player.SetActive(false);
        player.Transform.SetParent(Transform);
        player.Transform.Position = position;
        player.Transform.Forward = spawnPoint?.Forward ?? Vector3.Forward;
        player.SetActive(true);
        NavPoints.RemoveAll(point => Vector3.Distance(point.Position, position) <= navPointGap);
    }

    private void SpawnEnemies()
    {
        var parent = Transform.Find(EnemiesParentName) ?? CreateChild(EnemiesParentName);
        parent.SceneObject.AddComponent<EnemiesController>().Initialize(config, this, enemyModification);
    }
}
