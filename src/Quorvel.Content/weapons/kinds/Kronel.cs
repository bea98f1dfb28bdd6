/*
 * Defines the pole's icon, mesh and moves. Model lays the drum, its bands and the end spike along
 * the axis, then sets Rows lines of three teeth around the drum, 18 in all.
 */
using static Quorvel.Content.Palette;
using static Quorvel.Content.Stroke;
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

/// <summary>A pole with a toothed drum, for breaking slag.</summary>
internal sealed class Kronel() : WeaponKind(WeaponType.Kronel, length: 1.42f)
{
    private const int Rows = 6;

    protected override void PaintIcon(Painter p) => Icons.Haft(p, top: 14)
        .Ink(Text).Fill("M19 14 L20 1 25 11 27 -1 30.5 11 32 -4 33.5 11 37 -1 39 11 44 1 45 14 Z")
        .Ink(HullTrim).Fill("M18 13 H46 L42 22 36 26 H28 L22 22 Z").Ink(MoldSpore).Box(25, 16, 14, 3.5f, 1.5f);

    public override void Model(MeshBuilder mesh)
    {
        WeaponModels.Haft(mesh, -0.36f, 0.4f, 1);
        mesh.Paint(Swatch.Main).Rod(0.8f, 0.92f, 0.04f, 0.11f).Rod(0.92f, 1.28f, 0.105f);
        // The bands fill the gaps between teeth: teeth of radius 0.05 at 0.97, 1.1 and 1.23 leave
        // 1.02 to 1.05 and 1.15 to 1.18 free.
        mesh.Paint(Swatch.Light).Rod(1.02f, 1.05f, 0.115f).Rod(1.15f, 1.18f, 0.115f).Rod(1.28f, 1.5f, 0.07f, 0);
        mesh.Paint(Swatch.Trim);
        for (var row = 0; row < Rows; row++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, 0, 360f * row / Rows)))
            {
                foreach (var along in (float[])[0.97f, 1.1f, 1.23f])
                {
                    // The root starts at 0.08, inside the drum's radius of 0.105, so its uncapped
                    // end is hidden.
                    mesh.Limb(new(0, 0.08f, along), new(0, 0.24f, along + 0.04f), 0.05f, 0, sides: 4, capped: false);
                }
            }
        }
    }

    public override MoveSet Moves() => new(
        Type, MoveSets.Levelled, beat: 0.57f, gripSpan: 0.3f,
        [Ram(), Cut(12, 1.1f), Spin(1, rise: 35).Soaring(0.3f)],
        [Cut(118), Shove(), Cut(-20, 1.2f).Lunging(0.6f)]);
}
