/*
 * Builds one of each shape around the origin, under a rotation and a scale that mirrors X in the
 * second case, and checks every triangle.
 */
namespace Quorvel.Tests;

public class MeshBuilderTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Every_face_is_wound_and_lit_outward_also_in_a_mirror(int scale)
    {
        var builder = new MeshBuilder();
        using (builder.At(Vector3.Zero, new(20, 50, 10), new Vector3(scale, 2, 1)))
        {
            builder.Box(Vector3.Zero, new(1, 2, 3), bevel: 0.2f, taper: 0.7f)
                .Limb(Vector3.Left, Vector3.Right, 0.5f, 0)
                .Ball(Vector3.Zero, 1)
                .Prism(Vector3.Zero, 1, new(-1, -1), new(1, -1), new(0, 1))
                .Plate(Vector3.Up, Vector2.One);
        }

        var mesh = builder.Build();
        Assert.All(mesh.Triangles.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // The corners' sum points from the origin to the triangle's centre, so a positive
            // product means the normal faces outward.
            Assert.True(Vector3.Dot(mesh.Normals[corners[0]], a + b + c) > 0);
            // The small tolerance admits triangles without area, whose cross product is zero.
            Assert.True(Vector3.Dot(mesh.Normals[corners[0]], Vector3.Cross(b - a, c - a)) > -1e-6f);
        });
    }
}
