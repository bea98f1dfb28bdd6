/*
 * Plans are read once, and All builds one room template from each, in the same order. Build lays
 * the deck from the plan, adds the loot spots, and then attaches the Room that RoomProps.Furnish
 * needs to place props.
 */
namespace Quorvel.Content;

/// <summary>The rooms, built from their floor plans.</summary>
public static class RoomTemplates
{
    internal const string File = "ship/floor-plans.json";

    public static IReadOnlyList<FloorPlan> Plans => field ??= ContentData.Read<FloorPlan[]>(File);

    /// <summary>In the order of <see cref="Plans"/>.</summary>
    public static IReadOnlyList<Room> All => field ??= [.. Plans.Select(plan => Build(Template.Create(plan.Name), plan))];

    /// <summary>
    /// Matches rooms to plans by index, so All must keep the order of Plans. A role without a plan
    /// gives an empty array.
    /// </summary>
    public static Room[] For(RoomRole role) => [.. All.Where((_, index) => Plans[index].Role == role)];

    /// <summary>
    /// Throws if no room, or more than one, has the name.
    /// </summary>
    public static Room Named(string name) => All.Single(room => room.SceneObject.Name == name);

    /// <summary>Makes an object the room that a plan describes.</summary>
    public static Room Build(SceneObject root, FloorPlan plan)
    {
        DeckBuilder.Build(root, new PlanReader(plan).Read());
        var lootSpots = root.AddChild(Room.LootSpotsName);
        foreach (var spot in plan.Loot)
        {
            lootSpots.AddChild("Loot spot", spot.Position, spot.Facing.Yaw);
        }

        var room = root.Add(new Room
        {
            entrance = plan.Role == RoomRole.Entrance,
            objective = plan.Role is RoomRole.ClearRoom or RoomRole.Distress or RoomRole.Cargo,
            _specialRoom = plan.Role is RoomRole.Infirmary or RoomRole.Workshop,
        });
        RoomProps.Furnish(room, plan);
        return room;
    }
}
