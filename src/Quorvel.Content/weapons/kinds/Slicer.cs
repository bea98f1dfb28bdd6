/*
 * Defines the long blade's icon, mesh and moves. Both the icon and the mesh rely on overlap: the
 * hilt covers the root of the blade.
 */
using static Quorvel.Content.Palette;
using static Quorvel.Content.Stroke;
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

/// <summary>A long hull blade with a live edge.</summary>
internal sealed class Slicer() : WeaponKind(WeaponType.Slicer, length: 1.2f)
{
    /// <summary>
    /// The hilt box is drawn last, from 44 down, so that it covers the blade's lower end at 46.
    /// </summary>
    protected override void PaintIcon(Painter p) => Icons.Haft(p, top: 44)
        .Ink(HullTrim).Fill("M28 46 V10 Q29 0 37 -6 Q40 20 37 46 Z").Ink(Power).Fill("M34 46 Q36 20 37 -6 Q42 20 38 46 Z")
        .Ink(Text).Box(23, 44, 19, 4.5f, 2);

    public override void Model(MeshBuilder mesh)
    {
        WeaponModels.Haft(mesh, -0.13f, 0.08f, 0.14f);
        mesh.Paint(Swatch.Main).Box(new(0, -0.02f, 0.17f), new(0.08f, 0.23f, 0.1f), bevel: 0.02f)
            .Blade(0.058f, new(0.2f, 0.065f), new(0.55f, 0.065f), new(0.48f, 0.01f), new(0.2f, 0.01f));
        mesh.Paint(Swatch.Trim).Blade(0.04f, new(0.2f, 0.05f), new(1.17f, 0.05f), new(0.98f, -0.085f), new(0.2f, -0.05f));
        // Thinner than the trim, the live edge shows only beyond it: near the tip it reaches
        // -0.122 against the trim's -0.085.
        mesh.Paint(Swatch.Light).Blade(0.022f, new(0.22f, 0), new(1.24f, 0.056f), new(1, -0.122f), new(0.22f, -0.085f));
    }

    public override MoveSet Moves() => new(
        Type, MoveSets.Lowered, beat: 0.36f, gripSpan: 0,
        [Cut(25), Cut(200), Thrust().Lunging(0.8f)],
        [Cut(-38), Cut(140), Spin(-1)]);
}
