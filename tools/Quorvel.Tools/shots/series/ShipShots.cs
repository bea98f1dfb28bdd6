/*
 * Loads the same seed once for each infection rate, so that the pictures differ by infection and
 * not by layout. In each ship Show moves the player to three places, lets the camera follow, and
 * shoots.
 */
namespace Quorvel.Tools;

/// <summary>One ship at three levels of infection, through the game's own camera.</summary>
internal sealed class ShipShots : IShotSeries
{
    private const int Seed = 5;

    public void Take(GameDriver game)
    {
        game.StartGame();
        foreach (float rate in (ReadOnlySpan<float>)[0.1f, 0.4f, 0.75f])
        {
            var map = game.LoadLevel(Seed, adjust: node => node.RawInfectionRate = rate);
            game.RunFor(seconds: 4);
            var room = map.Rooms.First(room => !room.Corridor && !room.Entrance);
            // The corners are taken 6 units in from one end of the room and 1.4 from the other,
            // which is close against the walls. A rate of 0.1 gives the name "10-far-corner".
            Show(game, room.GetBounds().Max - new Vector3(6, 0, 6), $"{rate * 100:F0}-far-corner");
            Show(game, room.GetBounds().Min + new Vector3(1.4f, 0, 1.4f), $"{rate * 100:F0}-behind-a-wall");
            Show(game, map.Rooms.First(room => room.Corridor).Center, $"{rate * 100:F0}-corridor");
        }
    }

    private static void Show(GameDriver game, Vector3 place, string name)
    {
        PlayerController.Instance!.Transform.Position = place.Flat;
        game.RunFor(seconds: 1.5f);
        game.Shot(name);
    }
}
