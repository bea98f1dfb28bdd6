/*
 * Defines the sledge's icon, mesh and moves; WeaponModels calls Model once to fill a mesh that it
 * then keeps for this type.
 */
using static Quorvel.Content.Palette;
using static Quorvel.Content.Stroke;
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

/// <summary>A sledge whose head is a power cell between two anvils.</summary>
internal sealed class Hammer() : WeaponKind(WeaponType.Hammer, length: 1.12f)
{
    protected override void PaintIcon(Painter p) => Icons.Haft(p, top: 8)
        .Ink(HullTrim).Box(19, 4, 26, 16, 1).Ink(Text).Box(13, 2, 9, 20, 2).Box(42, 2, 9, 20, 2)
        .Ink(Power).Box(26, 10, 12, 4, 2);

    public override void Model(MeshBuilder mesh)
    {
        WeaponModels.Haft(mesh, -0.3f, 0.16f, 0.9f);
        mesh.Paint(Swatch.Main).Box(new(0, 0, 0.97f), new(0.25f, 0.26f, 0.27f), bevel: 0.04f).Rod(0.68f, 0.86f, 0.04f, 0.07f);
        // Narrower than the main block but longer in y, this box shows only at the block's two
        // ends: it comes out at 0.13 and meets the anvils at 0.165.
        mesh.Paint(Swatch.Light).Box(new(0, 0, 0.97f), new(0.22f, 0.36f, 0.24f));
        foreach (var face in (float[])[-1, 1])
        {
            mesh.Paint(Swatch.Trim).Box(new(0, 0.245f * face, 0.97f), new(0.3f, 0.16f, 0.32f), bevel: 0.04f);
        }
    }

    /// <summary>
    /// The gripSpan is negative because the rubber runs from -0.3 to 0.16: -0.2 lies on it, while
    /// 0.2 would not.
    /// </summary>
    public override MoveSet Moves() => new(
        Type, MoveSets.Shouldered, beat: 0.64f, gripSpan: -0.2f,
        [Cut(0, 1.15f), Cut(180, 1.15f), Slam()],
        [Shove(), Cut(-62, 1.1f), Slam().Leaping(0.7f)]);
}
