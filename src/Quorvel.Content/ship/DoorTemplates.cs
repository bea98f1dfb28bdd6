namespace Quorvel.Content;

/// <summary>Doors and gates, one of each to a security level.</summary>
public static class DoorTemplates
{
    private const string File = "ship/doors.json";
    private const float Height = DeckLayout.WallHeight;

    /// <summary>How far from the door the player is noticed, to either side.</summary>
    private const float TriggerReach = 2.8f;
    private const float TriggerMargin = 0.6f;
    private const float BlockerDepth = 0.5f;
    private const float PadDistance = 2.6f;
    private const float PadRadius = 1.6f;

    /// <summary>The pad should count once the player's feet are on it, not once a shoulder is over it.</summary>
    private const float PlayerRadius = 0.4f;

    /// <summary>By security level.</summary>
    public static Door[] Doors => field ??= BuildAll("Door", DoorShape.Single, DoorSounds.DoorOpen);

    public static Door[] Gates => field ??= BuildAll("Gate", DoorShape.Gate, DoorSounds.GateOpen);

    private static Door[] BuildAll(string name, DoorShape shape, AudioClipData sound) =>
        [.. Enumerable.Range(0, Door.ScanningLevel + 1).Select(level => Build($"{name} level {level}", shape, level, sound))];

    private static Door Build(string name, DoorShape shape, int level, AudioClipData sound)
    {
        var root = Template.Create(name);
        root.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = Vector3.Up * (Height / 2),
            Size = new Vector3(2 * TriggerReach, Height, shape.Opening + 2 * TriggerMargin),
        });
        AddFrame(root, shape, level);

        var blocker = root.AddChild("Blocker");
        DeckBuilder.AddSolid(blocker, new Vector3(BlockerDepth, Height, shape.Opening));
        blocker.AddComponent<NavObstacle>();

        var door = new Door
        {
            securityLevel = level,
            blocker = blocker,
            parts = [AddLeaf(root, shape, level, side: -1), AddLeaf(root, shape, level, side: 1)],
            lightRenderer = DoorLook.Strip(root.AddChild("Strip"), shape),
            lights = [new(root.AddChild("Light", Vector3.Up * 2).Add(new Light { Range = 5 }), ClosedIntensity: 1, OpenIntensity: 0.4f)],
            curve = Curve.EaseInOut(1, 0),
            audioClipOpen = sound,
        }.Fill(File, "door");
        if (level == Door.ScanningLevel)
        {
            AddScanner(root, door);
        }

        return root.Add(door);
    }

    private static void AddFrame(SceneObject root, DoorShape shape, int level)
    {
        var frame = root.AddChild("Frame");
        var jamb = new Vector3(DoorShape.Depth, Height, (shape.Width - shape.Opening) / 2);
        DeckBuilder.AddSolid(frame, jamb, foot: Vector3.Forward * (shape.Opening + jamb.Z) / 2);
        DeckBuilder.AddSolid(frame, jamb, foot: Vector3.Back * (shape.Opening + jamb.Z) / 2);

        // The beam is solid too, so that it fades while it hides him just past the opening. It starts above the tallest
        // figure and above the headroom that the walkable area is baked to, so nobody walks or plans a way into it.
        var beam = new Vector3(DoorLook.BeamDepth, DoorLook.BeamTop - DoorLook.BeamBottom, shape.Opening);
        DeckBuilder.AddSolid(frame, beam, foot: Vector3.Up * DoorLook.BeamBottom);
        DoorLook.Frame(frame, shape, level);
    }

    /// <summary>A leaf has its origin at its jamb and reaches forward to the middle; it folds into the jamb as it opens.</summary>
    private static Door.Part AddLeaf(SceneObject root, DoorShape shape, int level, int side)
    {
        var leaf = root.AddChild("Leaf", Vector3.Forward * (side * shape.Opening / 2), yaw: side > 0 ? 180 : 0);
        DoorLook.Leaf(leaf, shape, level);
        return new Door.Part(leaf.Transform, Vector3.Forward * (side * 0.4f), new Vector3(0, 0, -0.8f));
    }

    private static void AddScanner(SceneObject root, Door door)
    {
        var pad = root.AddChild("Scanner", Vector3.Right * PadDistance);
        pad.Add(new SphereCollider { IsTrigger = true, Center = Vector3.Up * PlayerRadius, Radius = PadRadius - PlayerRadius });
        pad.Add(new DoorScanner());
        DoorLook.ScannerPad(pad, PadRadius);
        door.alwaysVisible = pad.GetComponentsInChildren<Renderer>();
        door.interactionDependent = [pad];
        door.playerDependent = [new(pad.Transform, Vector3.Left * (2 * PadDistance))];
        door.identificationChipUpgradeData = UpgradeContent.IdentificationChip;
        door.audioClipScanStart = DoorSounds.ScanStart;
        door.audioClipScanInProgress = DoorSounds.Scanning;
        door.audioClipScanCompleted = DoorSounds.ScanCompleted;
        door.Fill(File, "scanner");
    }
}
