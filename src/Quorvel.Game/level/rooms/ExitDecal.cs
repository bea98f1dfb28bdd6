/*
 * Waits for the map's pre-loaded event, then puts the decal prefab under the spawn point and turns
 * this object towards the map's escape start point.
 */
namespace Quorvel.MapGenerator;

/// <summary>A mark on the objective room's floor that points to the escape.</summary>
public sealed class ExitDecal : BaseObject
{
    [Authored] internal SceneObject decalPrefab = null!;
    [Authored] internal Transform spawnPoint = null!;

    public void Offset(Vector3 offset) => spawnPoint.LocalPosition += offset;

    protected override void Awake() => Map.OnPreLoaded += MapPreLoaded;

    protected override void OnDestroy() => Map.OnPreLoaded -= MapPreLoaded;

    private void MapPreLoaded()
    {
        var decal = decalPrefab.Instantiate(spawnPoint).Transform;
        // Clears any offset the prefab carries, so the mark sits exactly on the spawn point.
        decal.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        decal.LocalScale = Vector3.One;
        Transform.LookAt(GetComponentInParent<Map>()!.EscapeStartPoint.Position);
    }
}
