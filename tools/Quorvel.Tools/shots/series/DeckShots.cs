/*
 * Pictures each room template alone under one camera, then all doors and gates together on a
 * studio deck. Both parts share Aim, which looks down at 52 degrees from a given distance.
 */
namespace Quorvel.Tools;

/// <summary>Every room from above, clean of the Mold, and every door.</summary>
internal sealed class DeckShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        foreach (var template in RoomTemplates.All)
        {
            var room = BaseConfig.InstantiatePrefab(template.SceneObject, Vector3.Zero, Quaternion.Identity);
            var bounds = room.Require<Room>().GetBounds();
            // The distance grows with the room's diagonal, so large and small rooms both fill the
            // picture.
            Aim(camera, bounds.Center, bounds.Size.Length() * 1.3f, yaw: 30);
            game.Shot(template.SceneObject.Name);
            // The next room is placed at the same spot, so this one must be gone first.
            room.DestroyNow();
        }

        // The studio brings its own camera, so the first is switched off.
        camera.Enabled = false;
        var studio = new Studio();
        for (int level = 0; level < DoorTemplates.Doors.Length; level++)
        {
            // Levels 0, 1 and 2 stand at x -6, 0 and 6; the gates behind them are spaced wider, at
            // -9, 0 and 9.
            DoorTemplates.Doors[level].Instantiate(new Vector3(level * 6 - 6, 0, -3), Quaternion.Yaw(90));
            DoorTemplates.Gates[level].Instantiate(new Vector3(level * 9 - 9, 0, 4), Quaternion.Yaw(90));
        }
        Aim(studio.Camera, Vector3.Up, distance: 26, yaw: 10);
        game.Shot("doors");
    }

    private static void Aim(Camera camera, Vector3 at, float distance, float yaw)
    {
        var rotation = Quaternion.Euler(52, yaw, 0);
        camera.Transform.SetPose(at - rotation * Vector3.Forward * distance, rotation);
    }
}
