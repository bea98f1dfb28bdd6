/*
 * Builds and caches the meshes for straight wall sections, one for each mix of deck style, fitting
 * and length. ShipLook.Wall picks the fitting and calls Of, which on a miss has Build put together
 * the shell, the fittings and two ribs and then recolour the outside. Shell and fittings are
 * modelled facing +z and turned by 90 degrees, while the ribs, the lightmap plane and the
 * recolouring use the wall's own space. Sections with the same key share one mesh, so it must not
 * be changed after Build returns it.
 */
namespace Quorvel.Content;

/// <summary>What a piece of wall carries.</summary>
internal enum WallFitting
{
    Lamp,
    Piped,
    Vent,
    Screen,
    Viewport,
}

/// <summary>A piece of wall. It runs along z around its origin and fills x from 0 to 0.5, with the room at +x.</summary>
internal static class WallModel
{
    /// <summary>
    /// ShipLook.AddWallLight puts the lamp and its halo at this height too, so that the light seems
    /// to come from the glowing bar built here.
    /// </summary>
    public const float LampHeight = 2.12f;

    private const float Height = DeckLayout.WallHeight;
    private const float Thickness = DeckLayout.WallThickness;

    // The panels lie deeper than the plinth and the cornice, so that what is mounted on them stays out of the way.
    private const float Recess = 0.3f;
    private const float PanelBottom = 0.5f;
    private const float PanelTop = 2.45f;
    private const float RibWidth = 0.2f;

    private static readonly Color Starlight = new(0.9f, 1, 1.12f);
    /// <summary>
    /// The length is compared as an exact float, so two sections share a mesh only if their lengths
    /// come out identical.
    /// </summary>
    private static readonly Dictionary<(DeckStyle, WallFitting, float), Mesh> meshes = [];

    /// <summary>A corner is mostly seen from outside, so it takes no baked light.</summary>
    public static Mesh Post => field ??= new MeshBuilder()
        .Paint(Palette.HullPlate.Shade(0.72f)).Box(new(0, 1.64f, 0), new(1, 3.28f, 1), bevel: 0.1f, taper: 0.82f)
        .Paint(Palette.HullPlate.Shade(0.8f)).Top(HullTile.Hatch, new(0, 3.29f, 0), 0.6f, 0.6f)
        .Build("Post");

    public static Mesh Of(DeckStyle style, WallFitting kind, float length) =>
        meshes.TryGetValue((style, kind, length), out var mesh) ? mesh : meshes[(style, kind, length)] = Build(style, kind, length);

    private static Mesh Build(DeckStyle style, WallFitting kind, float length)
    {
        var mesh = new MeshBuilder();

        // Modelled facing +z, like furniture.
        using (mesh.At(Vector3.Zero, new(0, 90, 0)))
        {
            AddShell(mesh, style, length);
            AddFittings(mesh, style, kind, length - 2 * RibWidth);
        }
        // Built outside the turned scope, so z runs along the wall here. At length 4 the centres
        // are at -1.9 and 1.9 and each rib ends flush with the section, which leaves the width of
        // 3.6 that AddFittings is given.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Paint(style.Wall.Shade(0.9f)).Prism(
                new(0, 0, side * (length - RibWidth) / 2), RibWidth, new(
                    -0.08f, 0), new(0.76f, 0), new(0.6f, 3), new(0.48f, 3.14f), new(-0.08f, 3.14f));
        }
        // Spans the section from end to end and from the floor to the wall's height, 0.1 to the
        // room side of the plinth's face.
        var plane =
            new LightmapPlane(new(Thickness + 0.1f, 0, -length / 2), Vector3.Forward * length, Vector3.Up * Height, Vector3.Right);
        return WithEvenOutside(mesh.BuildHull($"{kind} wall", plane));
    }

    /// <summary>The lightmap holds the room's light, which must not show on the top and the back of the wall.</summary>
    private static Mesh WithEvenOutside(Mesh wall)
    {
        for (int i = 0; i < wall.Vertices.Length; i++)
        {
            var normal = wall.Normals[i];
            bool isTop = normal.Y > 0.5f && wall.Vertices[i].Y > Height - 0.11f;
            // The test on x takes in the back and also the ribs, which reach out to -0.08. The
            // test on height catches vertices at full height whichever way their face points.
            if (isTop || wall.Vertices[i].X <= 0 || wall.Vertices[i].Y >= Height)
            {
                // The back brightens from 0.2 at the floor to 0.55 at full height, so a point half
                // way up gets 0.375.
                float shade = isTop ? 0.74f : Scalar.Lerp(0.2f, 0.55f, wall.Vertices[i].Y / Height);
                // This multiplies in place, so it may run only once for a mesh. Build does it
                // before the mesh reaches the cache.
                wall.Colors[i] *= Starlight.Shade(shade);
                wall.Glow[i] = 1;
            }
        }
        return wall;
    }

    private static void AddShell(MeshBuilder mesh, DeckStyle style, float length)
    {
        // A band of the wall's profile, between two points given as depth and height.
        void Band(Color color, Vector2 from, Vector2 to, HullTile tile = HullTile.Blank, int count = 1)
        {
            for (int i = 0; i < count; i++)
            {
                // With length 4 and two panels the centres fall at -1 and 1, and each panel
                // reaches 1 to either side, so they meet without a gap.
                var center = new Vector3(length * ((i + 0.5f) / count - 0.5f), (from.Y + to.Y) / 2, (from.X + to.X) / 2);
                mesh.Paint(color)
                    .Panel(tile, center, Vector3.Left * length / count / 2, new Vector3(0, to.Y - from.Y, to.X - from.X) / 2);
            }
        }

        // About one panel for every 2 units. A section of 0.8 rounds to 0, and without the minimum
        // of one it would lose its plinth, panels and back.
        int panels = Math.Max(1, Scalar.RoundToInt(length / 2));
        // The bands go up the room side, over the top and down the back. Each starts where the one
        // before it ended, so a point of the profile has to be moved in both.
        Band(style.Wall.Shade(0.42f), new(Thickness, 0), new(Thickness, 0.28f), count: panels);
        Band(style.Wall.Shade(0.7f), new(Thickness, 0.28f), new(Recess, PanelBottom), count: panels);
        Band(style.Wall, new(Recess, PanelBottom), new(Recess, PanelTop), HullTile.Panel, panels);
        Band(style.Wall.Shade(0.5f), new(Recess, PanelTop), new(0.42f, 2.52f));
        Band(style.Accent.Shade(0.8f), new(0.42f, 2.52f), new(0.42f, 2.66f));
        Band(style.Wall.Shade(0.72f), new(0.42f, 2.66f), new(0.42f, 2.9f));
        Band(style.Wall.Shade(1.1f), new(0.42f, 2.9f), new(0.34f, Height));
        Band(style.Wall.Shade(0.7f), new(0.34f, Height), new(0, Height));
        // Runs from top to bottom, unlike the bands on the room side, because the two axes are all
        // that tells Panel which way to face.
        Band(style.Wall.Shade(0.9f), new(0, Height), new(0, 0), HullTile.Ribbed, panels);
    }

    private static void AddFittings(MeshBuilder mesh, DeckStyle style, WallFitting kind, float width)
    {
        const float face = Recess + 0.1f;
        switch (kind)
        {
            case WallFitting.Lamp:
                mesh.Paint(Palette.HullDark).Box(new(0, LampHeight, Recess + 0.05f), new(width * 0.62f, 0.26f, 0.1f));
                // Reaches from 0.36 to 0.48 in depth, so it stands out of its housing, which ends
                // at 0.4, but stays behind the plinth's face.
                mesh.Paint(style.Lamp, glow: 1).Box(new(0, LampHeight, face + 0.02f), new(width * 0.56f, 0.1f, 0.12f));
                break;
            case WallFitting.Piped:
                // The open ends run up against the ribs, which at this height stand out to about
                // 0.66, further than the pipe at 0.55.
                mesh.Paint(Palette.HullTrim)
                    .Limb(new(-width / 2, 1.85f, face), new(width / 2, 1.85f, face), 0.15f, 0.15f, capped: false);
                mesh.Paint(style.Accent)
                    .Limb(new(-width / 2, 1.45f, face), new(width / 2, 1.45f, face), 0.09f, 0.09f, 5, capped: false);
                mesh.Paint(Palette.HullDark).Box(new(0, 1.68f, face), new(0.3f, 0.85f, 0.36f));
                break;
            case WallFitting.Vent:
                mesh.Paint(Palette.HullTrim).Cased(HullTile.Vent, HullTile.Blank, new(0, 1.4f, Recess + 0.05f), new(1.6f, 1.3f, 0.2f));
                mesh.Paint(Palette.Danger, glow: 1).Front(HullTile.Blank, new(1.1f, 1.9f, Recess + 0.02f), 0.12f, 0.12f);
                break;
            case WallFitting.Screen:
                mesh.Paint(Palette.HullDark).Box(new(0, 1.6f, Recess + 0.04f), new(2, 1.1f, 0.1f));
                mesh.Paint(Palette.Power, glow: 0.9f).Front(HullTile.Readout, new(0, 1.6f, face), 1.85f, 0.95f);
                break;
            case WallFitting.Viewport:
                mesh.Paint(Palette.HullTrim).Box(new(0, 1.55f, Recess + 0.04f), new(width * 0.8f, 1.35f, 0.1f));
                // Each pane covers 0.01 to 0.37 of the width, counted from the middle, so the
                // mirrored pair leaves a thin bar between them and stays inside the frame, which
                // ends at 0.4.
                mesh.Paint(new Color(0.7f, 0.85f, 1), glow: 1).Mirrored(() =>
                    mesh.Front(HullTile.Stars, new(width * 0.19f, 1.55f, face), width * 0.36f, 1.15f));
                break;
        }
    }
}
