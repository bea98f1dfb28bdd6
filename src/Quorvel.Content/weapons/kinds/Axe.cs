/*
 * Defines the axe's icon, mesh and moves, with its type and length passed to WeaponKind.
 * WeaponKinds finds the class by reflection and creates it without arguments, so it needs no entry
 * in a list, but its constructor must stay parameterless.
 */
using static Quorvel.Content.Palette;
using static Quorvel.Content.Stroke;
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

/// <summary>A breaching axe with a broad, bearded blade.</summary>
internal sealed class Axe() : WeaponKind(WeaponType.Axe, length: 1.08f)
{
    protected override void PaintIcon(Painter p) => Icons.Haft(p, top: 1)
        .Ink(Danger).Fill("M27 6 H37 L44 4 Q52 16 47 31 L37 20 H27 L16 13 Z")
        .Ink(Text).Fill("M44 4 L46.5 3 Q57 17 50 34 L47 31 Q50 16 44 4 Z");

    public override void Model(MeshBuilder mesh)
    {
        WeaponModels.Haft(mesh, -0.16f, 0.3f, 1.02f);
        mesh.Paint(Swatch.Main).Box(new(0, 0, 0.88f), new(0.1f, 0.14f, 0.24f), bevel: 0.025f)
            .Blade(0.07f, new(0.79f, -0.05f), new(0.97f, -0.05f), new(1.02f, -0.2f), new(0.72f, -0.2f));
        // Blade makes convex pieces, so the head is built in layers. This one starts at -0.18,
        // inside the piece above that ends at -0.2, which leaves no gap.
        mesh.Paint(Swatch.Trim)
            .Blade(0.046f, new(0.72f, -0.18f), new(1.02f, -0.18f), new(1.13f, -0.3f), new(0.98f, -0.38f), new(0.74f, -0.38f),
                new(0.54f, -0.29f))
            .Limb(new(0, 0.06f, 0.89f), new(0, 0.25f, 0.85f), 0.06f, 0, sides: 4);
        // At 0.024 thick, the edge is hidden inside the 0.046 trim and shows where it passes it,
        // from -0.38 to -0.425.
        mesh.Paint(Swatch.Light).Blade(0.024f, new(1.16f, -0.31f), new(1, -0.425f), new(0.73f, -0.425f), new(0.49f, -0.295f));
    }

    public override MoveSet Moves() => new(
        Type, MoveSets.Across, beat: 0.5f, gripSpan: 0.2f,
        [Cut(32, 1.1f), Cut(152, 1.1f), Spin(1)],
        [Cut(170), Cut(-35), Slam().Leaping(0.75f, somersault: true)]);
}
