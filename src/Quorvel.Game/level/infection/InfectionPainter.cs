/*
 * Decides where the Mold starts in a room and turns that into vertex colours. The constructor
 * gathers the vertices that face the centre on each surface that is not a prop; DrawSources and
 * DrawCracks pick from these at random, and Paint colours the surfaces by distance to what was
 * picked. DrawSources is lazy and fills the source list as it is enumerated, so it must run to its
 * end before DrawCracks, which measures against the sources, and before Paint.
 */
using System.Runtime.InteropServices;

namespace Quorvel.MapGenerator;

/// <summary>The working state of painting one room: where the Mold may start, where it did, and the colours that follow.</summary>
internal sealed class InfectionPainter
{
    private const float MinVertexInfectionRate = 0.005f;
    private const float MaxVertexInfectionRate = 0.015f;
    private const float CrackCenterToInfectionCenterDistance = 5;
    private const float CrackAreaRadius = 5;
    private const float MaxPropInfectionHeight = 0.8f;

    private readonly MeshRenderer[] paintable;
    private readonly List<(MeshRenderer Surface, List<int> Vertices)> candidates = [];
    private readonly Dictionary<MeshRenderer, Vector3> tileCenters = [];
    private readonly List<Vector3> sources = [];
    private readonly List<Vector3> cracks = [];

    // Faces that turn away from it stay clean. A corridor tile moves it for every surface that follows.
    private Vector3 center;

    public InfectionPainter(MeshRenderer[] paintable, Vector3 roomCenter, Func<CorridorTile, Vector3> centerOf)
    {
        this.paintable = paintable;
        center = roomCenter;
        foreach (var surface in paintable.Where(surface => !IsProp(surface)))
        {
            if (surface.GetComponentInParent<CorridorTile>() is { } tile)
            {
                center = tileCenters[surface] = centerOf(tile);
            }

            var facing = new List<int>();
            var placed = new PlacedMesh(surface);
            for (int i = 0; i < placed.Count; i++)
            {
                if (FacesCenter(placed, i))
                {
                    facing.Add(i);
                }
            }
            candidates.Add((surface, facing));
            CandidateCount += facing.Count;
        }
    }

    public int CandidateCount { get; }

    /// <summary>Draws the sources one at a time, because the caller draws from the same generator in between.</summary>
    public IEnumerable<(MeshRenderer Surface, Vector3 Position, Vector3 Normal)> DrawSources(float infectionRate)
    {
        foreach (var source in DrawVertices(infectionRate))
        {
            sources.Add(source.Position);
            yield return source;
        }
    }

    public void DrawCracks(float crackRate) => cracks.AddRange(DrawVertices(crackRate)
        .Select(vertex => vertex.Position)
        .Where(position => Nearest(sources, position) > CrackCenterToInfectionCenterDistance));

    public void Paint(InfectionRings rings, VertexPaintArea[] areas)
    {
        foreach (var surface in paintable)
        {
            center = tileCenters.GetValueOrDefault(surface, center);
            // The new paint is as long as the present paint and is written by vertex index, so a
            // mesh with fewer paint entries than vertices is skipped.
            if (surface.Mesh!.Paint.Length >= surface.Mesh.Vertices.Length && PaintOf(surface, rings, areas) is { } paint)
            {
                surface.OwnMesh!.Paint = paint;
                surface.OwnMesh.MarkChanged();
            }
        }
    }

    private static bool IsProp(MeshRenderer surface) => surface.SceneObject.Tag == Room.PropsTag;

    /// <summary>
    /// Compares squared distances and takes one root at the end. An empty list gives infinity,
    /// which no ring and no crack radius reaches.
    /// </summary>
    private static float Nearest(List<Vector3> points, Vector3 position)
    {
        float squared = float.PositiveInfinity;
        foreach (var point in CollectionsMarshal.AsSpan(points))
        {
            squared = float.MinNative(squared, Vector3.DistanceSquared(point, position));
        }
        return MathF.Sqrt(squared);
    }

    /// <summary>
    /// A normal square to the direction of the centre gives zero and still counts. For a centre 1
    /// above a floor vertex, an upward normal gives 1 and a downward one -1.
    /// </summary>
    private bool FacesCenter(in PlacedMesh placed, int index) => Vector3.Dot(center - placed.Position(index), placed.Normal(index)) >= 0;

    private IEnumerable<(MeshRenderer Surface, Vector3 Position, Vector3 Normal)> DrawVertices(float rate)
    {
        // The rate counts twice, in the share and as a factor: with 2000 candidates, rate 0.5
        // gives 0.01 * 2000 * 0.5 = 10 draws, rate 1 gives 30 and rate 0 none.
        int count = Scalar.RoundToInt(Scalar.Lerp(MinVertexInfectionRate, MaxVertexInfectionRate, rate) * CandidateCount * rate);
        for (int i = 0; i < count; i++)
        {
            // Surfaces are equally likely whatever their vertex count. One without facing vertices
            // uses up its draw, so fewer than count may come out.
            var (surface, vertices) = candidates[Map.Random.Range(0, candidates.Count)];
            if (vertices.Count > 0)
            {
                int index = vertices[Map.Random.Range(0, vertices.Count)];
                var placed = new PlacedMesh(surface);
                yield return (surface, placed.Position(index), placed.Normal(index));
            }
        }
    }

    /// <summary>None when no vertex takes a colour, so that the mesh can stay shared.</summary>
    private Color[]? PaintOf(MeshRenderer surface, InfectionRings rings, VertexPaintArea[] areas)
    {
        Color[]? paint = null;
        bool isProp = IsProp(surface);
        var placed = new PlacedMesh(surface);
        for (int i = 0; i < placed.Count; i++)
        {
            var position = placed.Position(i);
            bool takesPaint = isProp ? position.Y <= MaxPropInfectionHeight : FacesCenter(placed, i);
            if (takesPaint && ColorAt(position, isProp, rings, areas) is { } color)
            {
                // Starts out clear at the first coloured vertex, so earlier paint on the mesh is
                // not carried over.
                paint ??= [.. Enumerable.Repeat(InfectionRings.ClearColor, surface.Mesh!.Paint.Length)];
                paint[i] = color;
            }
        }
        return paint;
    }

    /// <summary>
    /// The first area that holds the point wins over the rings, and the rings win over the cracks.
    /// At infection rate 0.5 the rings end 2 + 5 = 7 from a source, so crack paint shows only from
    /// there on, and not on props.
    /// </summary>
    private Color? ColorAt(Vector3 position, bool isProp, InfectionRings rings, VertexPaintArea[] areas)
    {
        foreach (var area in areas)
        {
            if (area.Contains(position))
            {
                return area.Color;
            }
        }
        return rings.At(Nearest(sources, position), isProp)
            ?? (!isProp && Nearest(cracks, position) < CrackAreaRadius ? InfectionRings.CracksColor : null);
    }

    /// <summary>A renderer's vertices in world space.</summary>
    private readonly struct PlacedMesh(MeshRenderer surface)
    {
        private readonly Mesh mesh = surface.Mesh!;
        private readonly Matrix4x4 toWorld = surface.Transform.LocalToWorld;
        /// <summary>
        /// Normals are turned by the rotation alone, so the object's scale and position do not bend
        /// or stretch them.
        /// </summary>
        private readonly Matrix4x4 turn = surface.Transform.Rotation.ToMatrix();

        public int Count => mesh.Vertices.Length;

        public Vector3 Position(int index) => Vector3.Transform(mesh.Vertices[index], toWorld);

        public Vector3 Normal(int index) => Vector3.TransformNormal(mesh.Normals[index], turn);
    }
}
