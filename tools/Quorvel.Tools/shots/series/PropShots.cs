/*
 * Loads a level that is asked for extra containers and special rooms, removes the enemies, and
 * then approaches and uses one prop of each name, with a picture before and after. Windows that a
 * use may open are dealt with before the next prop is approached.
 */
namespace Quorvel.Tools;

/// <summary>Containers, stations and pickups: side by side, then each used aboard a ship.</summary>
internal sealed class PropShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        TutorialManager.TutorialDisabled = true;
        game.StartGame();
        game.LoadLevel(seed: 3, MapObjectiveType.ClearRoom, rooms: 6, adjust: node =>
            (node.LootContainers, node.SideRooms, node.SpecialRooms) = (8, 2, [SpecialRoomType.Infirmary, SpecialRoomType.Workshop]));
        BaseEnemy.AllEnemyInstances.ForEach(enemy => enemy.SceneObject.Destroy());
        game.Player.SetHealth(4);
        game.Player.Immortal = true;
        // The list is fixed before the loop, so props that change the scene when used cannot
        // disturb it.
        foreach (var prop in Scene.FindAll<InteractivePropBase>().DistinctBy(prop => prop.SceneObject.Name).ToList())
        {
            var name = prop.SceneObject.Name.ToLowerInvariant().Replace(' ', '-');
            game.Approach(prop);
            game.RunFor(seconds: 0.7f);
            game.Shot(name);
            game.Press(Control.Interact);
            game.RunFor(seconds: 1.1f);
            game.Shot($"{name}-used");
            // Takes the first card, as an open choice would stay over the next picture.
            if (game.Upgrades.IsShown)
            {
                game.PickUpgrade(game.UpgradeCards[0]);
            }

            UICanvas.Instance.LoreEntryWindow.Hide();
        }
    }
}
