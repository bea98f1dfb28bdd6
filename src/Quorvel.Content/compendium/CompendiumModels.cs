/*
 * Builds a small scene with a camera, lights and one hidden exhibit for each compendium entry that
 * has a model. Build takes the entries from CompendiumContent.Designs, and AddExhibit sets up an
 * enemy's likeness, the salvager with a pickaxe, or a weapon, each under its entry's id. The
 * camera is set up with Picture as its target. All models turn by the one drag name. The room is
 * built on the first read of Room and then kept.
 */
namespace Quorvel.Content;

/// <summary>The room in which the compendium's models stand, far from every other preview.</summary>
public static class CompendiumModels
{
    public const string DragName = "Compendium preview";

    /// <summary>
    /// These two must match the ids in the entry files, since such entries have neither an enemy
    /// nor a weapon to tell them by.
    /// </summary>
    private const string SalvagerId = "Salvager";
    private const string GunId = "Gun";
    private const float ViewYaw = 45;
    private const float FacingYaw = 195;
    private const float TallestFigure = 2.25f;
    private const float BroadestFigure = 0.6f;
    private const float LargestScale = 1.1f;
    private const float WeaponSpan = 2.1f;

    private static readonly Vector3 Place = new(-100, 0, 160);

    public static RenderTarget Picture { get; } = new(608, 760);

    public static Preview3dRoom Room => field ??= Build();

    /// <summary>
    /// CompendiumContent asks this as well, to mark an entry's preview as 3D.
    /// </summary>
    internal static bool Has(EntryDesign entry) => entry is { Enemy: not null } or { Weapon: not null } or { Id: SalvagerId or GunId };

    private static Preview3dRoom Build()
    {
        var root = Template.Create("Compendium room");
        root.Transform.SetLocalPose(Place, Quaternion.Yaw(ViewYaw));
        root.AddPreviewCamera(Picture, Vector3.Up * 1.05f, distance: 7.6f, pitch: 10, yaw: 0);
        root.AddPreviewLight(new Vector3(-2, 2, -2.5f), Color.Hex(0xfff0dc), 0.5f);
        root.AddPreviewLight(new Vector3(2.2f, 1.2f, 0.6f), Palette.Power, 0.7f, range: 5);
        // Enemies also need a template among EnemyTemplates.Kinds, as their likeness is copied
        // from it.
        var entries = CompendiumContent.Designs.SelectMany(category => category.Entries).Where(Has)
            .Where(entry => entry.Enemy is null || EnemyTemplates.Kinds.Any(kind => kind.EnemyType == entry.Enemy));
        var room = root.Add(new Preview3dRoom { previewObjects = [.. entries.Select(entry => AddExhibit(root, entry))] });
        // This comes after the exhibits are added, so that the recursion reaches their models too.
        root.SetLayerRecursively(Previews.Layer);
        return room;
    }

    private static Preview3dObject AddExhibit(SceneObject room, EntryDesign entry)
    {
        var exhibit = room.AddChild(entry.Id);
        // Exhibits start hidden, or they would all stand in the same spot at once.
        exhibit.SetActive(false);
        CharacterPreview.AddPad(exhibit);
        var model = exhibit.AddChild("Model", yaw: entry.Id == SalvagerId ? CharacterPreview.FigureYaw : FacingYaw);
        if (entry.Enemy is { } enemy)
        {
            AddLikeness(model, EnemyTemplates.Of(enemy)).TurnedBy(DragName);
        }
        else if (entry.Id == SalvagerId)
        {
            var figure = Salvager.Build(model);
            figure.Renderer.Wears(SkinPartCategory.PlayerModel);
            WeaponModels.Build(WeaponType.Pickaxe, figure[Bone.RightHand]).Renderer.Wears(SkinPartCategory.Weapon);
            figure.Animator.TurnedBy(DragName);
        }
        else
        {
            // Has lets nothing else through, so a null weapon here means the gun.
            AddWeapon(model, entry.Weapon);
        }

        return exhibit.Add(new Preview3dObject { Identifier = entry.Id });
    }

    /// <summary>An enemy's bones, body and movements without any of its rules, scaled to fit the picture.</summary>
    private static Animator AddLikeness(SceneObject model, BaseEnemy enemy)
    {
        var body = enemy.GetComponentInChildren<SkinnedRenderer>(includeInactive: true)!;
        // Mapping the enemy's root to the model gives CopyOf a place to stop climbing.
        var copies = new Dictionary<Transform, Transform> { [enemy.Transform] = model.Transform };
        // The copies keep the order of body.Bones, because a skinned mesh refers to its bones by
        // index.
        model.AddChild("Figure").Add(new SkinnedRenderer { Mesh = body.Mesh, Material = body.Material, Bones = [.. body.Bones!.Select(CopyOf)] });
        // The tighter of height and breadth decides, up to the cap. Height 3 and radius 0.5 give
        // 0.75 and 1.2, so 0.75; height 2 gives 1.125, which is cut to 1.1.
        var scale = MathF.Min(TallestFigure / enemy.Require<CapsuleCollider>().Height, BroadestFigure / enemy.UnitRadius);
        model.Transform.LocalScale = new Vector3(MathF.Min(scale, LargestScale));
        return model.Add(new Animator { Controller = enemy.Require<Animator>().Controller });

        // Copies missing parents first, and each transform once, so bones with a common parent
        // stay joined. Only the name and local position are carried over.
        Transform CopyOf(Transform bone) => copies.GetValueOrDefault(bone)
            ?? (copies[bone] = CopyOf(bone.Parent!).SceneObject.AddChild(bone.SceneObject.Name, bone.LocalPosition).Transform);
    }

    /// <summary>Hangs a melee weapon, or else the gun, over the pad with its flat to the camera.</summary>
    private static void AddWeapon(SceneObject model, WeaponType? type)
    {
        var mount = model.AddChild("Mount");
        var weapon = type is { } melee ? WeaponModels.Build(melee, mount.Transform) : GunModel.Build(mount.Transform);
        var bounds = weapon.Renderer.Mesh!.Bounds;
        weapon.Renderer.Wears(SkinPartCategory.Weapon);
        // Puts the middle of the mesh on the mount's origin, so that the mount tilts and scales
        // the weapon about its centre.
        weapon.Object.Transform.LocalPosition = -bounds.Center;
        mount.Transform.SetLocalPose(Vector3.Up * 1.3f, Quaternion.Euler(type is null ? -25 : -60, -90, 0));
        // Fits the diagonal of the bounds to the span: a diagonal of 1.4 is scaled by 1.5. Long
        // and short weapons thus fill the picture alike.
        mount.Transform.LocalScale = new Vector3(WeaponSpan / bounds.Size.Length());
        model.Add(new RotatingPreviewObject
        {
            panelIdentifier = DragName,
            rotatingObject = model.Transform,
            horizontalAxis = RotatingPreviewObject.Axis.YMinus,
            verticalAxis = RotatingPreviewObject.Axis.Ignore,
            speedMultiplier = 0.5f,
        });
    }
}
