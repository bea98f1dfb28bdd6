namespace Quorvel.Content;

/// <summary>Puts the things that the rules use on the prop spots of a room's plan.</summary>
public static class RoomProps
{
    /// <summary>The child of a room that holds its prop spots, each named after its <see cref="PropKind"/>.</summary>
    public const string SpotsName = "PropSpots";

    public static SceneObject ExitArrow => field ??= BuildExitArrow();

    public static void Furnish(Room room, FloorPlan plan)
    {
        var spots = room.SceneObject.AddChild(SpotsName);
        foreach (var prop in plan.Props)
        {
            var spot = prop.Kind == PropKind.Spawn
                ? room.SceneObject.AddChild(Map.SpawnPointName, prop.Position, prop.Facing.Yaw)
                : spots.AddChild(prop.Kind.ToString(), prop.Position, prop.Facing.Yaw);
            PropTemplates.For(prop.Kind)?.Instantiate(spot.Transform);
            switch (prop.Kind)
            {
                case PropKind.ExitDecal:
                    spot.Add(new ExitDecal { decalPrefab = ExitArrow, spawnPoint = spot.AddChild("Arrow").Transform });
                    break;
            }
        }

        ObjectiveRooms.Furnish(room, plan, spots);
    }

    private static SceneObject BuildExitArrow()
    {
        var arrow = Template.Create("Exit arrow");
        DoorLook.ExitArrow(arrow);
        return arrow;
    }
}
