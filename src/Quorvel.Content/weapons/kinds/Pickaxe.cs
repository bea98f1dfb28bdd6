/*
 * Defines the pickaxe's icon, mesh and moves. In Model, negative y is the leading side, so the
 * charged point goes there and the plain one at the back.
 */
using static Quorvel.Content.Palette;
using static Quorvel.Content.Stroke;
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

/// <summary>A curved double pick, the leading point charged: the tool every salvager starts with.</summary>
internal sealed class Pickaxe() : WeaponKind(WeaponType.Pickaxe, length: 1)
{
    protected override void PaintIcon(Painter p) => Icons.Haft(p, top: 8)
        .Ink(Text).Fill("M7 22 Q15 5 32 5 Q49 5 57 22 Q46 14 32 14 Q18 14 7 22 Z")
        .Ink(Suit).Box(27, 3, 10, 14, 2);

    public override void Model(MeshBuilder mesh)
    {
        WeaponModels.Haft(mesh, -0.14f, 0.34f, 0.9f);
        mesh.Paint(Swatch.Main).Box(new(0, 0, 0.9f), new(0.13f, 0.18f, 0.2f), bevel: 0.03f).Rod(0.68f, 0.82f, 0.04f, 0.055f);
        mesh.Paint(Swatch.Trim).Tube([new(0, 0, 0.93f), new(0, -0.19f, 0.92f), new(0, -0.34f, 0.86f)], 0.085f, 0.05f, sides: 4)
            .Tube([new(0, 0, 0.93f), new(0, 0.17f, 0.92f), new(0, 0.3f, 0.87f), new(0, 0.42f, 0.78f)], 0.085f, 0.004f, sides: 4);
        // The point starts slightly inside the front arm, at -0.335 against -0.34, and is slightly
        // wider, 0.053 against 0.05, which covers the seam.
        mesh.Paint(Swatch.Light).Limb(new(0, -0.335f, 0.863f), new(0, -0.52f, 0.73f), 0.053f, 0, sides: 4)
            .Box(new(0, 0, 0.9f), new(0.138f, 0.05f, 0.1f));
    }

    /// <summary>
    /// A gripSpan of 0.24 lies on the rubber, which ends at 0.34; shorten the haft's grip only with
    /// this in mind.
    /// </summary>
    public override MoveSet Moves() => new(
        Type, MoveSets.Across, beat: 0.44f, gripSpan: 0.24f,
        [Cut(50), Cut(140), Slam().Leaping(0.4f)],
        [Cut(15), Cut(215), Hook()]);
}
