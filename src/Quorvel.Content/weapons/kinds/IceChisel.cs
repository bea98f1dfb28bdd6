/*
 * Defines the chisel's icon, mesh and moves. Model strings rods along the weapon's axis, each
 * starting where another ends, so moving one joint means changing the numbers on both sides of it.
 */
using static Quorvel.Content.Palette;
using static Quorvel.Content.Stroke;
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

/// <summary>A piston-driven spike behind a hand guard.</summary>
internal sealed class IceChisel() : WeaponKind(WeaponType.IceChisel, length: 0.9f)
{
    protected override void PaintIcon(Painter p) => Icons.Haft(p, top: 24)
        .Ink(Text).Fill("M32 -8 L40 8 36 28 H28 L24 8 Z").Ink(Power).Fill("M32 -8 L40 8 36 28 H32 Z")
        .Ink(HullTrim).Box(25, 27, 14, 4, 2).Box(27, 33, 10, 3, 1.5f);

    public override void Model(MeshBuilder mesh)
    {
        WeaponModels.Haft(mesh, -0.11f, 0.07f, 0.14f);
        mesh.Paint(Swatch.Main).Rod(0.1f, 0.17f, 0.135f, 0.085f, sides: 8).Rod(0.36f, 0.41f, 0.085f, 0.06f, sides: 8);
        mesh.PaintFixed(Iron).Rod(0.17f, 0.36f, 0.06f);
        // The spike meets the trim shaft at 0.66, where both have radius 0.06 and four sides, so
        // the joint is flush.
        mesh.Paint(Swatch.Light).Rod(0.21f, 0.24f, 0.08f).Rod(0.28f, 0.31f, 0.08f).Rod(0.66f, 0.94f, 0.06f, 0, sides: 4);
        mesh.Paint(Swatch.Trim).Rod(0.41f, 0.66f, 0.036f, 0.06f, sides: 4);
    }

    /// <summary>
    /// The with expression changes a copy, so the other thrusts keep their own StepsWithRight.
    /// </summary>
    public override MoveSet Moves() => new(
        Type, MoveSets.Guard, beat: 0.31f, gripSpan: 0,
        [Thrust(-14), Thrust(16) with { StepsWithRight = false }, Stab().Leaping(0.5f)],
        [Stab(), Cut(188, 0.7f), Thrust(28).Soaring(0.3f)]);
}
