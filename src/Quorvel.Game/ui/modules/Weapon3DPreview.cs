namespace Quorvel.Gameplay.UI;

/// <summary>A copy of the weapon in hand, posed by itself for the modules screen.</summary>
public sealed class Weapon3DPreview : Component
{
    private const float CopyScale = 1.5f;

    /// <summary>World poses; a weapon without one stays as it was placed.</summary>
    [Authored] internal Dictionary<WeaponType, Placement> placements = [];

    /// <summary>Carries the camera and its lamps, built to frame a weapon of length 1 that lies along z.</summary>
    [Authored] internal Transform cameraRig = null!;

    private SceneObject? _currentWeaponDuplicate;

    public void Show()
    {
        _currentWeaponDuplicate?.Destroy();
        _currentWeaponDuplicate = UICanvas.Instance.Equipment3DPreview.CurrentWeaponModel.Instantiate(Transform);
        _currentWeaponDuplicate.Name = "currentWeaponDuplicate";
        var copy = _currentWeaponDuplicate.Transform;
        copy.LocalScale = new Vector3(CopyScale);
        if (placements.TryGetValue(InventoryManager.Instance.CurrentWeapon.weaponType, out var placement))
        {
            copy.SetPose(placement.Position, Quaternion.Euler(placement.Angles));
        }

        Frame(copy);
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        _currentWeaponDuplicate?.Destroy();
        _currentWeaponDuplicate = null;
        SceneObject.SetActive(false);
    }

    private void Frame(Transform weapon)
    {
        var bounds = weapon.Require<MeshRenderer>().Mesh!.Bounds;
        cameraRig.SetPose(weapon.TransformPoint(bounds.Center), weapon.Rotation);
        cameraRig.LocalScale = new Vector3(bounds.Size.Length() * CopyScale);
    }

    public sealed record Placement(Vector3 Position, Vector3 Angles);
}
