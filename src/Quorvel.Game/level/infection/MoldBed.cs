namespace Quorvel.MapGenerator;

/// <summary>A paintable surface on which an infection source swells into a growth. Growths are only looks and block nobody.</summary>
public sealed class MoldBed : Component
{
    /// <summary>Sources closer than this to a growth add none.</summary>
    public const float Spacing = 3;

    [Authored] internal SceneObject[] growths = [];

    /// <summary>Where in this object's space a growth may take root; it faces this object's right.</summary>
    [Authored] internal Bounds roots;

    /// <summary>Points around a growth that must have floor under them, or it would reach out of the hull.</summary>
    [Authored] internal Vector3[] footprint = [];

    public bool HasRoomAt(Vector3 root) => footprint.All(offset =>
        Physics.Raycast(root + Transform.TransformDirection(offset) + Vector3.Up, Vector3.Down, 2, LayerMask.Of(Layers.Walkable)));

    public Vector3 RootFor(Vector3 source) => Transform.TransformPoint(roots.ClosestPoint(Transform.InverseTransformPoint(source)));

    public void Sprout(Vector3 root, float infectionRate, Transform parent)
    {
        // Chosen by its place, which leaves the map's generator to the layout and still repeats with the seed.
        int pick = Math.Abs(Scalar.RoundToInt(root.X * 7 + root.Z * 13));
        var growth = growths[pick % growths.Length].Instantiate(root, Transform.Rotation, parent);
        growth.Transform.LocalScale = new Vector3(Scalar.Lerp(0.7f, 1.1f, infectionRate) + pick % 5 * 0.05f);
    }
}
