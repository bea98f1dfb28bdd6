namespace Quorvel.Content;

/// <summary>
/// The three handmade training ships, played before the first generated one. Each is a chain of rooms from an airlock to a
/// hall that must be cleared, with a docking bay behind the hall's escape gate, and teaches the steps of its tutorial level.
/// </summary>
public static class TutorialMaps
{
    // Before the bunks' north gate, which every way on passes, with a reach across the whole of its opening: at the gate
    // where it must be opened by hand, or a step back from one that opens as the salvager nears, clear of his way through.
    private const float BeforeTheGateX = 8;
    private const float AtTheGateZ = 18.3f;
    private const float AtTheGateReach = 3;
    private const float ShortOfTheGateZ = 16.6f;
    private const float ShortOfTheGateReach = 4;

    // A hall's guards: deep enough in that they do not notice a fight in the room before it through the wall, the first in
    // view from its door and the second across the hall, far enough off to come in as the first is done.
    private static readonly (float X, float Z) NearGuard = (5, 16);
    private static readonly (float X, float Z) FarGuard = (18.5f, 19);

    // Metres at which the second ship's brute notices the player: anyone on his way to the sealed door, nobody in the bunks
    // behind its wall.
    private const float BruteNotices = 6.5f;

    // Between the engine room's reactor and its sealed door, where it stands until it is roused.
    private static readonly (float X, float Z) BrutePlace = (12, 14.5f);

    // In the mouth of the hall's escape gate, which opens behind the reward, and a long reach: whichever side of the hall the
    // last guard fell, the way out passes within reach of it, and with it its lesson.
    private const float RewardX = 12;
    private const float RewardZ = 21;
    private const float RewardReach = 4;

    public static Map[] All => field ??= [First(), Second(), Third()];

    /// <summary>The ships that stand for them on the chart.</summary>
    public static List<CampaignTutorialMap> Campaign => field ??= [.. All.Select((map, index) => new CampaignTutorialMap
    {
        ShipIcon = index,
        InfectionRate = 0.1f * (index + 1),
        Enemies = map.GetComponentsInChildren<EnemySpawner>().Length,
        // A handmade level plays the first objective of the catalogue.
        ObjectiveType = map.Config.GetObjective(0).ObjectiveType,
        TutorialMap = map.SceneObject,
    })];

    /// <summary>Walking, doors, the first fight, countering, dodging and supplies.</summary>
    private static Map First()
    {
        var ship = new ShipPlan("Training ship 1", length: 76);
        var airlock = ship.Place("Airlock", 0, 0);
        var bunks = ship.Place("Bunks", 0, 13);
        var hall = ship.Place("ReactorHall", -4, 34);
        var bay = ship.PlaceTurned("DockingBay", 0, 59);
        ship.Join(airlock, bunks, DoorTemplates.Gates[1], entrance: true);
        ship.Join(bunks, hall, DoorTemplates.Gates[0]);
        ship.Join(hall, bay, DoorTemplates.Gates[0], escape: true);

        // Deckhands one room at a time for a salvager who starts with three points of health: the first alone in the bunks, on
        // the way to the hall but out of notice of the airlock, then the two guards of the hall, apart.
        ship.Enemy(EnemyTemplates.Workers[0], bunks, 8, 16);
        var guards = ship.Objective(EnemyTemplates.Workers[0], hall, NearGuard, FarGuard);
        ship.Reward(guards, LootContent.AmmoContainer, hall, RewardX, RewardZ, Heading.South);
        return ship.Map;
    }

    /// <summary>Shooting, energy, healing, the brute and, at the first wound after it, health; scanning and the threat ring.</summary>
    private static Map Second()
    {
        var ship = new ShipPlan("Training ship 2", length: 97);
        var airlock = ship.Place("Airlock", 0, 0);
        var bunks = ship.Place("Bunks", 0, 13);
        var engine = ship.Place("EngineRoom", -4, 34);
        var hall = ship.Place("ReactorHall", -4, 55);
        var bay = ship.PlaceTurned("DockingBay", 0, 80);
        ship.Join(airlock, bunks, DoorTemplates.Gates[0], entrance: true);
        var locked = ship.Join(bunks, engine, DoorTemplates.Gates[1]);
        ship.Join(engine, hall, DoorTemplates.Gates[Door.ScanningLevel]);
        ship.Join(hall, bay, DoorTemplates.Gates[0], escape: true);

        // The brute waits behind a door that stays shut until the shooting lesson is over. Both deckhands are marked for that
        // lesson: they wander the bunks apart, and whichever comes within reach first brings its hint up before it notices him.
        var doorLock = ship.Lock(locked);
        ship.Enemy(EnemyTemplates.Workers[0], bunks, 8, 17, doorLock, TutorialContent.RangedTargetIdentifier);
        ship.Enemy(EnemyTemplates.Workers[0], bunks, 4, 15, doorLock, TutorialContent.RangedTargetIdentifier);
        // The brute alone in the engine room, so that its lesson is about the brute and nothing else: beyond the reactor, where
        // it notices whoever makes for the sealed door, whichever side of the reactor he takes, but not a fight in the bunks
        // behind the wall. Its blows are the likeliest to land on a player new to the signs, who is told about health then.
        ship.Enemy(EnemyTemplates.StandingBrute, engine, BrutePlace.X, BrutePlace.Z, notices: BruteNotices);
        ship.Objective(EnemyTemplates.Workers[0], hall, NearGuard, FarGuard);
        // Before the bunks' shut door, where the salvager waits for it to open: a first boarding ends with whatever health the
        // first ship left.
        ship.OnTheWay(PropTemplates.HealingStation, bunks, AtTheGateZ, AtTheGateReach);
        ship.Trigger(TutorialStepType.ThreatIndicator, hall, 12, 5);
        return ship.Map;
    }

    /// <summary>The portrait, modules, both abilities and engineering parts.</summary>
    private static Map Third()
    {
        var ship = new ShipPlan("Training ship 3", length: 97);
        var airlock = ship.Place("Airlock", 0, 0);
        var bunks = ship.Place("Bunks", 0, 13);
        var engine = ship.Place("EngineRoom", -4, 34);
        var hall = ship.Place("ReactorHall", -4, 55);
        var bay = ship.PlaceTurned("DockingBay", 0, 80);
        ship.Join(airlock, bunks, DoorTemplates.Gates[0], entrance: true);
        ship.Join(bunks, engine, DoorTemplates.Gates[0]);
        ship.Join(engine, hall, DoorTemplates.Gates[1]);
        ship.Join(hall, bay, DoorTemplates.Gates[0], escape: true);

        ship.OnTheWay(LootContent.ModuleContainer, bunks, ShortOfTheGateZ, ShortOfTheGateReach);
        ship.Trigger(TutorialStepType.AbilityPrimary, engine, 12, 3);
        // Beyond the band of the first ability's lesson, and out of notice of the bunks, so that their fight comes after it.
        ship.Enemy(EnemyTemplates.Workers[0], engine, 6, 16);
        ship.Enemy(EnemyTemplates.Workers[1], engine, 17, 17);
        ship.Trigger(TutorialStepType.AbilitySecondary, hall, 12, 5);
        var guards = ship.Objective(EnemyTemplates.Workers[0], hall, NearGuard, FarGuard, (7, 19));
        ship.Reward(guards, LootContent.EngineeringContainer, hall, RewardX, RewardZ, Heading.South);
        return ship.Map;
    }

    /// <summary>Lays rooms out by the outer corners of their hulls, in metres, and fills them.</summary>
    private sealed class ShipPlan
    {
        private const float SpotMatch = 1.5f;
        private const float TriggerDepth = 3;
        // The whole width of the floor: whichever way the player turns as he comes in, he crosses the band.
        private const float TriggerWidth = 25;

        // Metres at which a training ship's enemy notices the player: a room's enemies join the fight wherever in the room
        // he walks, so that no lesson of theirs depends on the way he takes.
        private const float Notices = 9;

        private readonly Vector3 _offset;
        private readonly SceneObject _enemies;

        public ShipPlan(string name, int length)
        {
            Map = MapContent.CreateMap(name);
            (Map.handmade, Map.lootContainers) = (true, 0);

            // Centred on the grid, which spans the origin.
            _offset = new Vector3(-8, 0, -length / 2);
            _enemies = Map.SceneObject.AddChild(Map.EnemiesParentName);
        }

        public Map Map { get; }

        public Room Place(string plan, float x, float z) =>
            RoomTemplates.Named(plan).Instantiate(_offset + new Vector3(x, 0, z), Quaternion.Identity, Map.Transform);

        /// <summary>With its doorway to the south; x and z are still its south-west corner.</summary>
        public Room PlaceTurned(string plan, float x, float z)
        {
            var template = RoomTemplates.Named(plan);
            var plans = RoomTemplates.Plans.First(found => found.Name == plan);
            var size = new Vector3(plans.Deck[0].Length * 4 + 1, 0, plans.Deck.Length * 4 + 1);
            return template.Instantiate(_offset + new Vector3(x, 0, z) + size, Quaternion.Yaw(180), Map.Transform);
        }

        /// <summary>Opens the facing spots of two rooms that meet, and hangs a door in them that belongs to the second.</summary>
        public Door Join(Room near, Room far, Door template, bool entrance = false, bool escape = false)
        {
            var pairs = (from spot in far.GetComponentsInChildren<DoorSpot>()
                         from other in near.GetComponentsInChildren<DoorSpot>()
                         where Vector3.Distance(spot.Position, other.Position) < SpotMatch
                         select (spot, other)).ToList();
            var used = pairs.Take(template.SceneObject.Name.StartsWith("Gate", StringComparison.Ordinal) ? 2 : 1).ToList();
            foreach (var (spot, other) in used)
            {
                (spot.manuallyOccupied, other.manuallyOccupied) = (true, true);
            }

            var position = used.Aggregate(Vector3.Zero, (sum, pair) => sum + pair.spot.Position) / used.Count;
            var door = template.Instantiate(position, used[0].spot.Transform.Rotation, far.Transform);
            (door.entrance, door.escape) = (entrance, escape);

            // As a generated ship hangs its doors: the frame fades with the wall that it stands in.
            if (Map.CullDoorWithWall)
            {
                door.SetWallId(used[0].spot.WallId);
            }

            return door;
        }

        public DoorLock Lock(Door door) => _enemies.Add(new DoorLock { doorToLock = door, doorTrigger = door.Require<Collider>() });

        public void Enemy(
            BaseEnemy kind, Room room, float x, float z, EnemyLock? enemyLock = null, int tag = 0, bool objective = false, float notices = Notices)
        {
            _enemies.AddChild(kind.SceneObject.Name, At(room, x, z)).Add(new EnemySpawner
            {
                enemyPrefab = kind,
                doorLock = enemyLock as DoorLock,
                gameObjLock = enemyLock as GameObjectLock,
                tutorialIdentifier = tag,
                objective = objective,
                personalSpaceDistance = notices,
            });
        }

        /// <summary>The hall's enemies, and a lock that keeps the hall's reward hidden until they are dead.</summary>
        public GameObjectLock Objective(BaseEnemy kind, Room room, params (float X, float Z)[] places)
        {
            var rewardLock = _enemies.Add(new GameObjectLock());
            foreach (var (x, z) in places)
            {
                Enemy(kind, room, x, z, rewardLock, objective: true);
            }

            return rewardLock;
        }

        public void Reward(GameObjectLock rewardLock, InteractivePropBase template, Room room, float x, float z, Heading facing)
        {
            var reward = Prop(template, room, x, z, facing);
            reward.interactionRange = RewardReach;
            rewardLock.gameObjects = [reward.SceneObject];
        }

        /// <summary>A prop before the room's north gate, that every way through the room passes within reach of.</summary>
        public void OnTheWay(InteractivePropBase template, Room room, float z, float reach) =>
            Prop(template, room, BeforeTheGateX, z, Heading.South).interactionRange = reach;

        public T Prop<T>(T template, Room room, float x, float z, Heading facing) where T : Component =>
            template.Instantiate(At(room, x, z), Quaternion.Yaw(facing.Yaw), room.Transform);

        /// <summary>A band across the whole room, a little way in from its south door.</summary>
        public void Trigger(TutorialStepType step, Room room, float x, float z)
        {
            var trigger = room.SceneObject.AddChild($"Trigger {step}", FloorPlan.ToLocal(x, z));
            trigger.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new Vector3(TriggerWidth, 2, TriggerDepth) });
            trigger.Add(new TutorialTrigger { tutorial = TutorialContent.Step(step) });
        }

        private static Vector3 At(Room room, float x, float z) => room.Transform.Position + FloorPlan.ToLocal(x, z);
    }
}
