/*
 * Assembles the rivet gun in a hand from its model, settings, flash and sounds, and hands it the
 * bullet it fires. Settings and bullet template are made on first use and then shared by each gun
 * built, so a change to either reaches them all.
 */
namespace Quorvel.Content;

/// <summary>The rivet gun and its bullet.</summary>
public static class Gun
{
    private static readonly Color Tracer = Color.Hex(0xffd98a);

    public static RangedWeaponConfig Config =>
        field ??= new RangedWeaponConfig { Name = nameof(Gun), PreviewImage = Icons.Gun }.Fill("weapons/gun.json");

    public static RangedWeaponBullet Bullet => field ??= BuildBullet();

    internal static RangedWeapon Build(Transform hand)
    {
        var model = GunModel.Build(hand);
        model.Renderer.Wears(SkinPartCategory.Weapon);
        return model.Object.Add(new RangedWeapon
        {
            config = Config,
            bulletTemplate = Bullet,
            bulletOrigin = model.Tip,
            muzzleFlash = CombatEffects.AddMuzzleFlash(model.Tip.SceneObject),
            shotClips = WeaponSounds.Shot,
            emptyClips = WeaponSounds.Empty,
        });
    }

    private static RangedWeaponBullet BuildBullet()
    {
        var root = Template.Create("Bullet");
        // The streak tapers back along negative Z from the ball at the origin, so the bullet's
        // front is positive Z.
        var streak = new MeshBuilder().Paint(Tracer, glow: 1).Limb(new(0, 0, -1.1f), Vector3.Zero, 0.005f, 0.06f).Ball(Vector3.Zero, 0.07f);
        root.AddMesh(streak.Build("Bullet"), Materials.Additive);
        Sprites.Glow(root, Vector3.Zero, 0.8f, Palette.Amber);
        // The mask takes in the environment as well as enemies, despite the field's name.
        return root.Add(new RangedWeaponBullet { enemyLayerMask = LayerMask.Of(Layers.Enemy, Layers.Environment) });
    }
}
