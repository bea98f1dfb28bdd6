/*
 * Paints a loaded map into a texture, seen from above, and returns it as PNG bytes. The
 * constructor fixes the frame and the picture size from the floor colliders; Draw then lays down
 * one layer after another. A later layer covers an earlier one, so the order of the calls in Draw
 * decides what stays visible. Each layer ends in the Fill that takes a Bounds, which turns metres
 * into pixels and clips them to the picture.
 */
namespace Quorvel.Tools;

/// <summary>A loaded level from above, north up: floors by role, walls, doors by level, props, enemies and the player.</summary>
internal sealed class LevelPlan
{
    private const float PixelsPerMetre = 4;
    private const float Margin = 4;

    /// <summary>
    /// Indexed by a door's SecurityLevel, so only levels 0 to 2 have a colour; a higher one would
    /// throw.
    /// </summary>
    private static readonly Color[] doorColors = [Palette.Power, Palette.Amber, Palette.MoldSpore];

    private readonly Map map;
    private readonly Bounds frame;
    private readonly Texture picture;

    public LevelPlan(Map map)
    {
        this.map = map;
        var ship = Room.GetBounds(map.Rooms.SelectMany(room => room.FloorColliders));
        // Twice the margin, because the size spans both sides: a ship 40 m wide gets a 48 m frame,
        // which makes 192 pixels.
        frame = ship with { Size = ship.Size + new Vector3(2 * Margin) };
        picture = new Texture((int)(frame.Size.X * PixelsPerMetre), (int)(frame.Size.Z * PixelsPerMetre));
    }

    public byte[] Draw()
    {
        Fill(frame, Palette.Void);
        foreach (var room in map.Rooms)
        {
            Fill(room.FloorColliders, FloorColor(room));
        }

        var solids = map.GetComponentsInChildren<Collider>().Where(collider => collider.SceneObject.Layer == Layers.Environment);
        Fill(solids.Where(solid => !solid.IsTrigger), Palette.HullTrim);
        foreach (var door in map.GetComponentsInChildren<Door>())
        {
            // Escape is tested first, so the level of an escape door is never looked up.
            Fill(door.blocker.GetComponents<Collider>(), door.escape ? Palette.Danger : doorColors[door.SecurityLevel]);
        }

        // Sizes are in metres: 0.3 m is 1.2 pixels, which rounds to a dot one or two pixels wide.
        Mark(map.Rooms.SelectMany(room => room.NavPoints), 0.3f, Palette.HullPlate);
        Mark(map.GetComponentsInChildren<InteractivePropBase>(), 1.2f, Palette.Amber);
        Mark(EnemiesController.Enemies, 1, Palette.Danger);
        Mark([PlayerController.Instance!], 1.5f, Palette.Text);
        return Png.Encode(picture.Width, picture.Height, picture.Pixels);
    }

    /// <summary>
    /// The first match wins, so a room that is both entrance and objective gets the entrance
    /// colour.
    /// </summary>
    private static Color FloorColor(Room room) =>
        room.Entrance ? Palette.Power.Shade(0.35f)
        : room.Objective ? Palette.MoldFlesh
        : room.SpecialRoom ? Palette.Health.Shade(0.35f)
        : room.Escape ? Palette.Amber.Shade(0.25f)
        : Palette.HullDark.Shade(room.Corridor ? 0.75f : 1.15f);

    private void Mark(IEnumerable<Component> things, float size, Color color)
    {
        foreach (var thing in things)
        {
            Fill(new Bounds(thing.Transform.Position, new Vector3(size)), color);
        }
    }

    private void Fill(IEnumerable<Collider> colliders, Color color)
    {
        foreach (var collider in colliders)
        {
            Fill(collider.Bounds, color);
        }
    }

    private void Fill(Bounds area, Color color)
    {
        // Only X and Z are used below, so height plays no part and whatever is painted last wins.
        var (min, max) = ((area.Min - frame.Min) * PixelsPerMetre, (area.Max - frame.Min) * PixelsPerMetre);
        for (var z = Math.Max(0, Scalar.RoundToInt(min.Z)); z < Math.Min(picture.Height, Scalar.RoundToInt(max.Z)); z++)
        {
            for (var x = Math.Max(0, Scalar.RoundToInt(min.X)); x < Math.Min(picture.Width, Scalar.RoundToInt(max.X)); x++)
            {
                // Z grows northward but the rows are filled from the far end: in a picture 192
                // high, z = 0 lands in row 191.
                picture[x, picture.Height - 1 - z] = color;
            }
        }
    }
}
