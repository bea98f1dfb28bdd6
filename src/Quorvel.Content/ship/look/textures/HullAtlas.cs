namespace Quorvel.Content;

/// <summary>The one texture of the ship: seams, rivets, grates and screens in grey, which vertex colours then tint.</summary>
internal static partial class HullAtlas
{
    private const int Columns = 4;
    private const int TileSize = 256;

    // Each tile's edge is repeated this far outward, so that its smaller copies do not take in a neighbour.
    private const int Margin = 6;

    public static Texture Texture => field ??= new Texture(Columns * TileSize, Columns * TileSize, Paint) { HasMipmaps = true };

    /// <summary>A <see cref="MeshBuilder.Sheet"/> that shows a tile.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, HullTile tile, Vector3 center, Vector3 right, Vector3 up, int pieces = 1)
    {
        var corner = new Vector2((int)tile % Columns, (int)tile / Columns) * TileSize + new Vector2(Margin);
        var uvs = new Rect(corner / (Columns * TileSize), new Vector2(TileSize - 2f * Margin) / (Columns * TileSize));
        return mesh.Sheet(center, right, up, uvs, pieces);
    }

    /// <summary>An upright tile that faces +z.</summary>
    public static MeshBuilder Front(this MeshBuilder mesh, HullTile tile, Vector3 center, float width, float height) =>
        mesh.Panel(tile, center, Vector3.Left * width / 2, Vector3.Up * height / 2);

    /// <summary>A tile that faces up.</summary>
    public static MeshBuilder Top(this MeshBuilder mesh, HullTile tile, Vector3 center, float width, float depth) =>
        mesh.Panel(tile, center, Vector3.Left * width / 2, Vector3.Back * depth / 2);

    /// <summary>Plain colour that faces up.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, Vector3 center, Vector2 size) =>
        mesh.Top(HullTile.Blank, center, size.X, size.Y);

    /// <summary>A box with one tile on its sides and another on top.</summary>
    public static MeshBuilder Cased(this MeshBuilder mesh, HullTile sides, HullTile top, Vector3 center, Vector3 size)
    {
        foreach (var outward in (ReadOnlySpan<Vector3>)[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
        {
            mesh.Panel(sides, center + outward * size / 2, Vector3.Cross(outward, Vector3.Up) * size / 2, Vector3.Up * size.Y / 2);
        }
        return mesh.Top(top, center + Vector3.Up * size.Y / 2, size.X, size.Z);
    }

    // The texture has made its pixel array by now, so the rows can be painted side by side.
    private static void Paint(Texture texture) => Parallel.For(0, texture.Height, y =>
    {
        for (int x = 0; x < texture.Width; x++)
        {
            var inTile = new Vector2(x % TileSize + 0.5f - Margin, y % TileSize + 0.5f - Margin) / (TileSize - 2 * Margin);
            float grey = Shade((HullTile)(y / TileSize * Columns + x / TileSize), Vector2.Clamp(inTile, Vector2.Zero, Vector2.One));
            texture[x, y] = new Color(grey, grey, grey);
        }
    });
}
