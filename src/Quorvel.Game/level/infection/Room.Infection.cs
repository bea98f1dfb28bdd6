/*
 * Carries out the infection of one room, from its paint to its effects. SetInfection has an
 * InfectionPainter draw the sources, gives each an effect and perhaps a growth, then draws the
 * cracks, paints the meshes and batches the room. RaycastValidation moves effects clear of walls,
 * and those with no walkable floor below are dropped.
 */
namespace Quorvel.MapGenerator;

public sealed partial class Room
{
    public const string ParticlesParentName = "Particles";

    private const float CenterFloorDelta = 1;
    private const float InfectionParticleDistance = 3;
    private const float InfectionParticleHeight = 1;
    private const float FloorSearchDistance = 1.5f;

    /// <summary>
    /// Shared by each call of PushedFromWall, which reads only as many entries as the latest cast
    /// returned.
    /// </summary>
    [Transient] private readonly RayHit[] _raycastHits = new RayHit[10];

    /// <summary>Paints the Mold and its cracks on the room, sets its effects, and batches what will never move again.</summary>
    public void SetInfection(float infectionRate, float crackRate)
    {
        var painter = new InfectionPainter(
            [.. GetComponentsInChildren<MeshRenderer>().Where(surface => IsEditable(surface.Mesh) && IsEditable(surface))],
            GetCenter(GetBounds()),
            tile => GetCenter(GetBounds(tile.Colliders)));
        if (painter.CandidateCount == 0)
        {
            return;
        }

        var effects = CreateChild(ParticlesParentName);
        var growthRoots = new List<Vector3>();
        foreach (var (surface, position, normal) in painter.DrawSources(infectionRate))
        {
            AddInfectionEffect((position + normal * InfectionParticleDistance) with { Y = InfectionParticleHeight }, effects);
            // The root, not the source, is compared with the earlier growths of this room, since
            // the closest point in the bed can be the same for sources far apart.
            if (surface.GetComponent<MoldBed>() is { } bed && bed.RootFor(position) is var root
                && growthRoots.TrueForAll(other => Vector3.Distance(other, root) >= MoldBed.Spacing) && bed.HasRoomAt(root))
            {
                growthRoots.Add(root);
                bed.Sprout(root, infectionRate, Transform);
            }
        }
        painter.DrawCracks(crackRate);
        painter.Paint(new InfectionRings(infectionRate), GetComponentsInChildren<VertexPaintArea>());
        // Comes after Paint, which still changes the separate meshes.
        StaticBatch.Combine(SceneObject);
    }

    public static bool IsEditable(Mesh? mesh) => mesh is { IsReadable: true } && mesh.Normals.Length == mesh.Vertices.Length;

    public bool IsEditable(Renderer? renderer) => renderer?.Material is { } material && _config.IsVertexPaintShader(material.Shader);

    /// <summary>Pushes a point away from the walls on either side of it along an axis.</summary>
    public void RaycastValidation(ref Vector3 position, Vector3 axis)
    {
        var ahead = PushedFromWall(position, axis);
        var behind = PushedFromWall(position, -axis);
        // A miss on either side makes the average null, which leaves the one side that hit. With
        // walls 1 ahead and 2 behind, the pushes are -2 and +1, so the point moves by -0.5 to the
        // middle; with one wall alone it ends 3 from it.
        position = (ahead + behind) / 2 ?? ahead ?? behind ?? position;
    }

    private Vector3 GetCenter(Bounds bounds) => bounds.Center with { Y = Transform.Position.Y + CenterFloorDelta };

    private Vector3? PushedFromWall(Vector3 position, Vector3 direction)
    {
        int count = Physics.RaycastAll(position, direction, _raycastHits, InfectionParticleDistance, LayerMask.Of(Layers.Environment));
        foreach (var hit in _raycastHits.AsSpan(0, count))
        {
            if (hit.Collider.SceneObject.Tag != PropsTag)
            {
                return position - direction.Normalized * (InfectionParticleDistance - hit.Distance);
            }
        }
        return null;
    }

    private void AddInfectionEffect(Vector3 position, Transform parent)
    {
        RaycastValidation(ref position, Vector3.Forward);
        RaycastValidation(ref position, Vector3.Right);
        // The point is still at height 1, as both axes are level, so the floor must lie no lower
        // than -0.5.
        if (Physics.Raycast(position, Vector3.Down, FloorSearchDistance, LayerMask.Of(Layers.Walkable)))
        {
            _config.GetInfectionParticle(position)?.Transform.SetParent(parent);
        }
    }
}
