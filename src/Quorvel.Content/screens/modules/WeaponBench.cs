/*
 * Builds the weapon panel: a stage with a picture of the weapon, four module slots in the corners
 * and a wire from each slot to the stage. The picture is a render target, which the camera of a
 * separate preview object draws into and the stage displays. Build fills in the WeaponModulePanel
 * and the prompt texts of the ModulesScreen it is given. Dragging works through a name that the
 * picture and the preview's rotating part share.
 */
namespace Quorvel.Content;

/// <summary>The modules screen's weapon panel: the weapon's model in the middle, and its slots wired to it from above and below.</summary>
public static class WeaponBench
{
    /// <summary>
    /// Both the picture on the stage and the RotatingPreviewObject take this name, and the two have
    /// to match for a drag to reach the camera.
    /// </summary>
    private const string DragName = "Weapon model";
    private const float SlotWidth = 296;
    private const float SlotHeight = 136;
    private const float SlotsTop = 88;

    /// <summary>
    /// One target serves both sides: the preview camera draws into it and the stage shows it.
    /// </summary>
    private static readonly RenderTarget Picture = new(456, 312);

    public static Weapon3DPreview Preview => field ??= BuildPreview();

    /// <summary>Every weapon's pose on the screen, or null where it keeps the pose of the hand.</summary>
    internal static Dictionary<WeaponType, Weapon3DPreview.Placement?> Placements =>
        ContentData.Read<Dictionary<WeaponType, Weapon3DPreview.Placement?>>(EquipmentScreen.File, "weaponPlacements");

    public static void Build(Image ground, ModulesScreen screen)
    {
        // The top margin clears the upper slots, which end at 88 + 136 = 224, and the bottom
        // margin of 136 + 48 = 184 clears the lower ones.
        var stage = ground.Well("Stage").Fill(new Edges(Theme.Padding, SlotsTop + SlotHeight + Theme.Padding, Theme.Padding, SlotHeight + 48));
        stage.Image(Shapes.Glow, Theme.Accent.WithAlpha(0.24f));
        // ToList makes the wires now, before the picture, so they lie behind it. A lazy Select
        // would also make new wires on each reading.
        var links = Enumerable.Range(1, ModuleTiles.MostSlots).Select(slot => AddLink(stage, slot)).ToList();
        // Shown a third larger than it is drawn: 456 by 312 becomes 608 by 416, in the same
        // proportions.
        stage.TurningPicture(Picture, DragName).Sized(Picture.Width * 4 / 3f, Picture.Height * 4 / 3f);

        // The list counts from 0, so links[2] and links[3] are the wires of slots 3 and 4. The
        // panel gets no reference to the first two, which stay shown.
        screen.weaponModulePanel = ground.Add(new WeaponModulePanel
        {
            imageWeapon = ground.Icon(null, 56).At(Align.TopLeft, Theme.Padding, Theme.Gap),
            connection3 = links[2],
            connection4 = links[3],
            moduleSlots = [.. Enumerable.Range(1, ModuleTiles.MostSlots).Select(slot => AddSlot(ground, slot))],
            weapon3DPreview = Preview,
        });
        screen.prompt = ground.Label("", 24, Theme.Muted).Dock(Align.Top, 56, new Edges(96, Theme.Gap, Theme.Padding, 0));
        screen.promptNothingChosen = "Choose a tier and a slot to fit a module.";
        screen.promptModuleChosen = "<b>{0}, tier {1}:</b> choose its slot.";
        screen.promptSlotChosen = "<b>Slot {0}:</b> choose a module for it.";
    }

    /// <summary>
    /// Slots count from 1, and any number but 1 to 3 lands in the last corner.
    /// </summary>
    private static Align CornerOf(int slot) => slot switch
    {
        1 => Align.TopLeft,
        2 => Align.TopRight,
        3 => Align.BottomLeft,
        _ => Align.BottomRight,
    };

    private static ModuleSlot AddSlot(Image ground, int slot)
    {
        var card = ground.Card($"Slot {slot}").At(CornerOf(slot), Theme.Padding, slot <= 2 ? SlotsTop : Theme.Padding).Sized(SlotWidth, SlotHeight);
        return ModuleTiles.Slot(card, chipSize: 80, new Edges(104, 8, 8, 8), emptyText: $"Slot {slot}: empty");
    }

    private static SceneObject AddLink(Image stage, int slot)
    {
        // Half a slot's width puts the wire at the middle of its slot, as stage and slots have the
        // same side margin. The negative offset moves it out over the stage's edge, for the upper
        // slots just up to the card.
        var wire = stage.Box(Theme.Accent.WithAlpha(0.5f)).Named($"Link {slot}").At(CornerOf(slot), SlotWidth / 2, -Theme.Padding).Sized(3, 64);
        // Half the disc's 14 hangs over the end of the wire, so the disc is centred on it.
        wire.Icon(Shapes.Disc, 14, Theme.Accent).At(slot <= 2 ? Align.Bottom : Align.Top, 0, -7);
        return wire.SceneObject;
    }

    private static Weapon3DPreview BuildPreview()
    {
        var root = Template.Create("Weapon preview");
        // The preview is handed the rig, while drags turn the orbit below it, so the two are moved
        // independently.
        var rig = root.AddChild("Camera rig");

        // Seen from the side, head up and to the right. A drag swings the camera round, which looks like the weapon turning.
        var orbit = rig.AddChild("Orbit");
        // The second turn acts in the axes that the first one leaves, so swapping the factors
        // would give a different view.
        orbit.Transform.LocalRotation = Quaternion.Euler(0, -90, -28) * Quaternion.Euler(14, -16, 0);
        orbit.Add(new RotatingPreviewObject
        {
            panelIdentifier = DragName,
            rotatingObject = orbit.Transform,
            verticalAxis = RotatingPreviewObject.Axis.XMinus,
            space = RotatingPreviewObject.Space.Local,
            speedMultiplier = 0.5f,
        });
        orbit.AddPreviewCamera(Picture, Vector3.Zero, distance: 2, pitch: 0, yaw: 0);
        // The light hangs on the orbit like the camera, so it keeps its direction relative to the
        // view during a drag.
        orbit.AddPreviewLight(new Vector3(-0.6f, 1, -1.5f), Color.White, intensity: 0.9f, range: 30);
        // Has to follow the adding of children, because it can only reach those that already
        // exist.
        root.SetLayerRecursively(Previews.Layer);
        // Weapons with a null pose are left out of the dictionary, so a missing key is how the
        // preview sees them.
        return root.Add(new Weapon3DPreview
        {
            cameraRig = rig.Transform,
            placements = Placements.Where(row => row.Value is not null).ToDictionary(row => row.Key, row => row.Value!),
        });
    }
}
