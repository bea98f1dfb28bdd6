namespace Quorvel.Content;

/// <summary>The windows that show the character, each of which can turn him.</summary>
public enum PreviewWindow
{
    Equipment,
    SkinSelection,
    Store,
}

/// <summary>The salvager on his fitting pad, and the picture of him that a window shows.</summary>
public static class CharacterPreview
{
    private const int PictureSide = 576;
    private const float PadRadius = 0.82f;

    // The ship's light comes from behind the camera of play, so these cameras look the same way.
    private const float ViewYaw = 45;

    /// <summary>
    /// His turn on the pad: a little to his right, so that a held weapon shows its head across the picture. Faced square
    /// on, the pickaxe he starts with points its head at the camera and reads as a bare blade.
    /// </summary>
    internal const float FigureYaw = 160;

    // Out of sight of the previews that stand near the origin.
    private static readonly Vector3 Place = new(-100, 0, 100);

    private static readonly RenderTarget StorePicture = new(PictureSide, PictureSide);
    private static readonly RenderTarget EquipmentPicture = new(PictureSide, PictureSide);

    public static Equipment3DPreview Template => field ??= Build();

    private static Mesh Pad => field ??= ModelPad();

    /// <summary>A square picture of him against a halo, to be placed. It is live between the preview's Display and Hide.</summary>
    public static RectTransform CharacterView(this IRectangular parent, PreviewWindow window, float side)
    {
        var view = parent.Node("Character").Sized(side);
        view.Image(Shapes.Glow, Theme.Accent.WithAlpha(0.2f)).Span(new Vector2(0, 0.04f), new Vector2(1, 1.04f));
        view.Image(Shapes.ThinRing, Theme.Accent.WithAlpha(0.07f)).Span(new Vector2(0.13f, 0.2f), new Vector2(0.87f, 0.94f));
        view.TurningPicture(window == PreviewWindow.Store ? StorePicture : EquipmentPicture, DragName(window));
        return view;
    }

    private static string DragName(PreviewWindow window) => $"{window} preview";

    private static Equipment3DPreview Build()
    {
        var root = Engine.Template.Create("Equipment preview");
        root.Transform.SetLocalPose(Place, Quaternion.Yaw(ViewYaw));
        AddPad(root);
        root.AddPreviewLight(new Vector3(-2, 2, -2.5f), Color.Hex(0xfff0dc), 0.9f, range: 14);
        root.AddPreviewLight(new Vector3(2.2f, 1.2f, 0.6f), Palette.Power, 1.2f, range: 7);

        var figure = Salvager.Build(root.AddChild("Salvager", yaw: FigureYaw));
        figure.Animator.UsesRealTime = true;
        root.Add(new SkinPreviewObject { Category = SkinPartCategory.PlayerModel, renderer = figure.Renderer });
        foreach (var window in Enum.GetValues<PreviewWindow>())
        {
            figure.Animator.TurnedBy(DragName(window));
        }

        var hand = figure[Bone.RightHand];
        var preview = root.Add(new Equipment3DPreview
        {
            weaponData = [.. Enum.GetValues<WeaponType>().SelectMany(weapon => AddWeapon(weapon, hand))],
            rangedWeapon = GunModel.Build(hand).Object,
            rangedAnimationController = SalvagerAnimator.Ranged,
            unarmedAnimationController = AtEase(),
            rangedEquippedData = new BoolDataSO { dataKey = "rangedEquipped" },
            playerAnimator = figure.Animator,
            cameras =
            [
                root.AddPreviewCamera(StorePicture, Vector3.Up * 0.86f, distance: 6, pitch: 9, yaw: 0).SceneObject,
                root.AddPreviewCamera(EquipmentPicture, Vector3.Up * 0.9f, distance: 6.7f, pitch: 10, yaw: 0).SceneObject,
            ],
        });
        root.SetLayerRecursively(Previews.Layer);
        return preview;
    }

    // An adaptation does not change a weapon's shape, so all of them share its model.
    private static IEnumerable<WeaponPreviewData> AddWeapon(WeaponType weapon, Transform hand)
    {
        var model = WeaponModels.Build(weapon, hand);
        model.Renderer.Wears(SkinPartCategory.Weapon);
        return Enum.GetValues<Adaptation>()
            .Select(adaptation => new WeaponPreviewData(adaptation, weapon, model.Object, SalvagerAnimator.For(weapon)));
    }

    private static AnimatorController AtEase()
    {
        var controller = new AnimatorController(Salvager.Rig.Skeleton) { Name = "Salvager unarmed" };
        controller.Base.State("Idle_default", Salvager.Rig.Idle(Pose.Stand));
        return controller;
    }

    internal static void AddPad(SceneObject root)
    {
        root.AddChild("Pad").AddMesh(Pad, Materials.Prop);
        Sprites.BlobShadow(root, 0.6f);
    }

    private static Mesh ModelPad()
    {
        const int sides = 24;
        const int clamps = 6;
        var mesh = new MeshBuilder();
        mesh.Paint(Palette.HullDark).Limb(new Vector3(0, -0.14f, 0), new Vector3(0, -0.03f, 0), PadRadius + 0.06f, PadRadius, sides);
        mesh.Paint(Palette.HullPlate.Shade(0.6f)).Cylinder(new Vector3(0, -0.02f, 0), PadRadius - 0.12f, 0.036f, sides);
        mesh.Paint(Palette.Power, glow: 1).Ring(new Vector3(0, -0.02f, 0), PadRadius - 0.11f, PadRadius - 0.07f, 0.02f, sides);
        for (var i = 0; i < clamps; i++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, 360f * (i + 0.5f) / clamps, 0)))
            {
                mesh.Paint(Palette.HullPlate).Box(new Vector3(0, -0.075f, PadRadius + 0.02f), new Vector3(0.2f, 0.13f, 0.14f), 0.02f);
                mesh.Paint(Palette.Amber, glow: 1).Box(new Vector3(0, -0.07f, PadRadius + 0.09f), new Vector3(0.1f, 0.025f, 0.01f));
            }
        }

        return mesh.Build("Fitting pad");
    }
}
