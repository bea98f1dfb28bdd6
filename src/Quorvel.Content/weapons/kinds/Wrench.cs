/*
 * Defines the spanner's icon, mesh and moves. It draws its own handle in both the icon and the
 * mesh instead of using the shared Haft pieces.
 */
using static Quorvel.Content.Palette;
using static Quorvel.Content.Stroke;
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

/// <summary>An open-jawed spanner for bulkhead bolts.</summary>
internal sealed class Wrench() : WeaponKind(WeaponType.Wrench, length: 0.95f)
{
    /// <summary>
    /// Erase comes after the head and handle are drawn, because the shapes that follow it cut the
    /// jaw opening and the small hole out of them.
    /// </summary>
    protected override void PaintIcon(Painter p) => p.Turn(Icons.Lean, Icons.Shrink).Ink(HullTrim).Box(27.5f, 18, 9, 48, 4.5f).Ink(Text)
        .Circle(32, 13, 14.5f).Ink(Danger).Box(26.5f, 38, 11, 20, 3).Erase().Fill("M26 -4 H38 V11 L32 16 26 11 Z").Circle(32, 61.5f, 2);

    public override void Model(MeshBuilder mesh)
    {
        mesh.PaintFixed(Rubber).Rod(-0.12f, 0.12f, 0.042f);
        mesh.Paint(Swatch.Main).Blade(0.06f, new(0.1f, 0.04f), new(0.62f, 0.062f), new(0.62f, -0.062f), new(0.1f, -0.04f));
        mesh.Paint(Swatch.Light).Box(new(0, 0, 0.4f), new(0.068f, 0.028f, 0.28f));
        mesh.Paint(Swatch.Trim)
            .Blade(0.1f, new(0.56f, 0.07f), new(0.66f, 0.19f), new(0.75f, 0.19f), new(0.75f, -0.19f), new(0.66f, -0.19f),
            new(0.56f, -0.07f));
        foreach (var jaw in (float[])[-1, 1])
        {
            // The open mouth is not convex, so each jaw is a Blade of its own; mirrored at 0.075
            // and -0.075, they leave a gap 0.15 wide. They keep the Trim paint set above.
            mesh.Blade(0.1f, new(0.75f, 0.19f * jaw), new(0.88f, 0.17f * jaw), new(0.98f, 0.08f * jaw), new(0.75f, 0.075f * jaw));
        }

        using (mesh.At(new Vector3(0, 0, -0.18f), new Vector3(0, 0, 90)))
        {
            mesh.Ring(Vector3.Zero, 0.035f, 0.075f, height: 0.05f, sides: 6);
        }
    }

    public override MoveSet Moves() => new(
        Type, MoveSets.Ready, beat: 0.4f, gripSpan: 0,
        [Cut(68), Cut(168), Cut(-75).Soaring(0.45f)],
        [Cut(0), Cut(105), Windmill()]);
}
