namespace Quorvel.Content;

public sealed partial class MeshBuilder
{
    private static readonly Vector2[] Quadrants = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    /// <summary>A box of 12 triangles, or 44 with a bevel. <paramref name="taper"/> scales the width and depth of its top.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0, float taper = 1)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // The point of the face across the given axis that lies nearest to a corner.
        Vector3 Point(Vector3 corner, int axis)
        {
            var reach = half - new Vector3(bevel);
            reach[axis] = half[axis];
            var point = corner * reach;
            float narrowing = half.Y > 0 ? float.Lerp(1, taper, point.Y / size.Y + 0.5f) : 1;
            return center + point * new Vector3(narrowing, 1, narrowing);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3;
            int third = (axis + 2) % 3;
            for (int side = -1; side <= 1; side += 2)
            {
                Face(
                    Signs(axis, side, 0, 0),
                    Point(Signs(axis, side, -1, -1), axis),
                    Point(Signs(axis, side, -1, 1), axis),
                    Point(Signs(axis, side, 1, 1), axis),
                    Point(Signs(axis, side, 1, -1), axis));
            }
            foreach (var edge in bevel > 0 ? Quadrants : [])
            {
                var low = Signs(axis, -1, edge.X, edge.Y);
                var high = Signs(axis, 1, edge.X, edge.Y);
                Face(low + high, Point(low, second), Point(high, second), Point(high, third), Point(low, third));
                foreach (var corner in axis == 0 ? [low, high] : Array.Empty<Vector3>())
                {
                    Face(corner, Point(corner, 0), Point(corner, 1), Point(corner, 2));
                }
            }
        }
        return this;
    }

    /// <summary>A one-sided rectangle that shows a whole texture upright; its front is the side up × right points to.</summary>
    public MeshBuilder Quad(Vector3 center, Vector3 right, Vector3 up) => Sheet(center, right, up, new Rect(0, 0, 1, 1), pieces: 1);

    /// <summary>A <see cref="Quad"/> that shows part of a texture, as a grid of so many pieces each way with shared corners.</summary>
    public MeshBuilder Sheet(Vector3 center, Vector3 right, Vector3 up, Rect uvArea, int pieces)
    {
        bool mirrored = placement.GetDeterminant() < 0;
        var across = Vector3.TransformNormal(right, placement);
        var down = -Vector3.TransformNormal(up, placement);
        var topLeft = Vector3.Transform(center, placement) - across - down;
        var normal = Vector3.Cross(across, down).Normalized * (mirrored ? -1 : 1);
        for (int row = 0; row <= pieces; row++)
        {
            for (int column = 0; column <= pieces; column++)
            {
                var share = new Vector2(column, row) / pieces;
                int here = vertices.Count;
                AddVertex(topLeft + 2 * (across * share.X + down * share.Y), normal, uvArea.Min + uvArea.Size * share);
                if (row > 0 && column > 0)
                {
                    int above = here - pieces - 1;
                    triangles.AddRange(mirrored
                        ? [here, above, above - 1, here, above - 1, here - 1]
                        : [here, above - 1, above, here, here - 1, above - 1]);
                }
            }
        }
        return this;
    }

    /// <summary>A rectangle that faces up; <paramref name="size"/> is along x and z.</summary>
    public MeshBuilder Plate(Vector3 center, Vector2 size) => Quad(center, Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);

    /// <summary>A convex outline in the x-y plane, given thickness along z: blades, fins, brackets.</summary>
    public MeshBuilder Prism(Vector3 center, float thickness, params ReadOnlySpan<Vector2> outline)
    {
        Span<Vector3> back = stackalloc Vector3[outline.Length];
        Span<Vector3> front = stackalloc Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            back[i] = center + new Vector3(outline[i], -thickness / 2);
            front[i] = center + new Vector3(outline[i], thickness / 2);
        }
        return Loft(back, front, capped: true);
    }

    /// <summary>Joins two convex outlines of as many corners with side faces.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3> from, ReadOnlySpan<Vector3> to, bool capped)
    {
        var start = Middle(from);
        var end = Middle(to);
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            var outward = from[i] + from[next] + to[i] + to[next] - 2 * (start + end);
            Face(outward, from[i], from[next], to[next], to[i]);
        }
        return capped ? Face(start - end, from).Face(end - start, to) : this;
    }

    private static Vector3 Middle(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
        {
            sum += point;
        }
        return sum / points.Length;
    }

    /// <summary>A vector whose components are given starting from <paramref name="axis"/>.</summary>
    private static Vector3 Signs(int axis, float first, float second, float third) => axis switch
    {
        0 => new Vector3(first, second, third),
        1 => new Vector3(third, first, second),
        _ => new Vector3(second, third, first),
    };
}
