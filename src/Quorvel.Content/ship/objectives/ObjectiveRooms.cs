/*
 * Adds the manager component for a distress or cargo room and hands it the props it works with;
 * rooms of other roles are left alone. Furnish picks the case by the plan's role. Props are found
 * among the direct children of the spots object by their PropKind name, through Spots and Single,
 * so they must be in place and named before Furnish is called.
 */
namespace Quorvel.Content;

/// <summary>Wires the props of the distress signal's and the explosive cargo's rooms to the managers that run them.</summary>
public static class ObjectiveRooms
{
    public const string WavePointsName = "WavePoints";

    /// <summary>
    /// The centre line lies lower than the radius, so on a deck at height 0 the cable is partly
    /// sunk and rises 0.13.
    /// </summary>
    private const float CableHeight = 0.04f;
    private const float CableRadius = 0.09f;

    public static void Furnish(Room room, FloorPlan plan, SceneObject spots)
    {
        switch (plan.Role)
        {
            case RoomRole.Distress:
                FurnishSignalRoom(room, spots);
                break;
            case RoomRole.Cargo:
                // The explosives are gathered from the whole room, but the exit decal only from
                // the spots.
                room.SceneObject.Add(new ExplosiveCargoManager
                {
                    explosives = room.GetComponentsInChildren<InteractiveExplosiveCargo>(),
                    exitDecal = Single<ExitDecal>(spots, PropKind.ExitDecal),
                });
                break;
        }
    }

    private static void FurnishSignalRoom(Room room, SceneObject spots)
    {
        var root = room.SceneObject;
        var radar = Single<InteractiveGeneric>(spots, PropKind.Radar);
        // The order of this array sets the order and numbering of the cables, so cable i belongs
        // to terminal i.
        var terminals = Spots(spots, PropKind.SignalTerminal).Select(spot => spot.GetComponentInChildren<InteractiveGeneric>()!).ToArray();
        var waves = root.AddChild(WavePointsName);
        // The list is needed because SetParent takes children away from the very collection that
        // Spots walks lazily.
        foreach (var point in Spots(spots, PropKind.WavePoint).ToList())
        {
            point.Transform.SetParent(waves.Transform);
        }

        var manager = root.Add(new DistressSignalManager
        {
            radar = radar,
            radarDamageable = radar.GetComponentInChildren<RadarDamageable>()!,
            terminals = terminals,
            cables = [.. terminals.Select((terminal, index) => Cable(root, index, terminal.Transform.Position, radar.Transform.Position))],
            cableColorSignalActive = Palette.Power,
            cableColorSignalInactive = Palette.Danger,
            exitDecal = Single<ExitDecal>(spots, PropKind.ExitDecal),
            spawnPointsParent = waves.Transform,
            disabledEnemiesPosition = Spots(spots, PropKind.Parking).Single().Transform,
        });
        // The handlers are methods of the manager, so they can be set only once it exists.
        radar.onInteracted = manager.InteractedWithRadar;
        Array.ForEach(terminals, terminal => terminal.onInteracted = manager.InteractedWithTerminal);
    }

    /// <summary>A cable along the deck from a terminal to the radar, which glows with the state of its relay.</summary>
    private static EmissiveMaterialController Cable(SceneObject root, int index, Vector3 from, Vector3 to)
    {
        var mesh = new MeshBuilder();
        // The heights of both ends are dropped, so the cable stays on the deck. From (0, 0) to
        // (10, 10) in x and z, the bend lies at (3.5, 7).
        var bend = new Vector3(from.X + (to.X - from.X) * 0.35f, CableHeight, to.Z + (from.Z - to.Z) * 0.3f);
        var start = new Vector3(from.X, CableHeight, from.Z);
        var end = new Vector3(to.X, CableHeight, to.Z);
        mesh.Paint(Palette.HullDark).Tube([start, bend, end], CableRadius, CableRadius);
        var lift = Vector3.Up * CableRadius;
        // A thinner glowing tube, centred on the top of the dark one so that its upper half shows
        // above it.
        mesh.Paint(Color.White, 1).Tube([start + lift, bend + lift, end + lift], CableRadius * 0.6f, CableRadius * 0.6f);
        var cable = root.AddChild($"Cable {index}");
        var renderer = cable.Add(new MeshRenderer { Mesh = mesh.Build($"Signal cable {index}"), Material = Materials.Prop });
        // Starts in the colour the manager is given for an inactive signal.
        return cable.Add(new EmissiveMaterialController { emissiveTargetRenderer = renderer, emissionColor = Palette.Danger, emissionIntensity = 1.2f });
    }

    private static IEnumerable<SceneObject> Spots(SceneObject spots, PropKind kind) =>
        spots.Transform.Children.Select(child => child.SceneObject).Where(spot => spot.Name == kind.ToString());

    /// <summary>
    /// Several spots of the kind may exist, but exactly one must hold a T. Single throws if there
    /// is none or more than one.
    /// </summary>
    private static T Single<T>(SceneObject spots, PropKind kind) where T : Component =>
        Spots(spots, kind).Select(spot => spot.GetComponentInChildren<T>()).Single(found => found is not null)!;
}
