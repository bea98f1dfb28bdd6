/*
 * Defines the disc saw's icon, mesh, moves and swing voice. Model builds the disc, teeth and guard
 * in a frame set at the hub, and SwingVoice takes the place of the rumble that WeaponKind gives by
 * default.
 */
using static Quorvel.Content.Palette;
using static Quorvel.Content.Stroke;
using static Quorvel.Content.WeaponModel;

namespace Quorvel.Content;

/// <summary>A disc saw, which whines as it swings.</summary>
internal sealed class Cutter() : WeaponKind(WeaponType.Cutter, length: 0.78f)
{
    private const int Teeth = 12;

    /// <summary>
    /// The icon repeats its tooth 12 times by its own number, so a change to Teeth does not reach
    /// it.
    /// </summary>
    protected override void PaintIcon(Painter p) => Icons.Haft(p, top: 22)
        .Turn(Icons.Lean, Icons.Shrink, 9.8f, -9.8f).Ink(Text).Around(12, t => t.Fill("M28 20 L35 14 36 22 Z")).Ink(HullTrim)
        .Circle(32, 32, 13.5f)
        .Turn(Icons.Lean, Icons.Shrink).Ink(Amber).Fill("M18 20 H46 Q43 33 32 33 Q21 33 18 20 Z").Ink(HullDark).Circle(32, 17, 4.5f);

    public override void Model(MeshBuilder mesh)
    {
        WeaponModels.Haft(mesh, -0.1f, 0.08f, 0.14f);
        mesh.Paint(Swatch.Main).Box(new(0, 0.01f, 0.22f), new(0.15f, 0.18f, 0.22f), bevel: 0.035f)
            .Box(new(0, 0, 0.42f), new(0.085f, 0.08f, 0.28f), bevel: 0.015f);
        // The hub lies 0.54 along the weapon, and the quarter turn about z stands the disc in the
        // plane of the swing.
        using (mesh.At(new Vector3(0, 0, 0.54f), new Vector3(0, 0, 90)))
        {
            mesh.Paint(Swatch.Trim).Cylinder(Vector3.Zero, 0.19f, 0.03f, Teeth);
            mesh.PaintFixed(Rubber).Cylinder(Vector3.Zero, 0.06f, 0.11f, sides: 8);
            mesh.Paint(Swatch.Light).Ring(Vector3.Zero, 0.17f, 0.205f, height: 0.036f, Teeth);
            for (var tooth = 0; tooth < Teeth; tooth++)
            {
                // Multiplying by the float first avoids whole-number division, which would give 0
                // for each tooth; tooth 3 gets 90 degrees.
                var angle = 360f * tooth / Teeth;
                mesh.Paint(Swatch.Trim)
                    .Limb(MeshBuilder.Spoke(angle) * 0.19f, MeshBuilder.Spoke(angle - 16) * 0.28f, 0.032f, 0, sides: 3);
            }

            // This turn adds to the hub's frame, so the guard stays centred on the disc. Its outer
            // radius of 0.29 just clears the tooth tips at 0.28.
            using (mesh.At(Vector3.Zero, new Vector3(0, 130, 0)))
            {
                mesh.Paint(Swatch.Main).Ring(Vector3.Zero, 0.18f, 0.29f, height: 0.075f, sides: 5, degrees: 120);
            }
        }
    }

    public override MoveSet Moves() => new(
        Type, MoveSets.Guard, beat: 0.29f, gripSpan: 0,
        [Cut(5, 0.7f), Cut(175, 0.7f), Spin(2)],
        [Thrust(), Cut(-75, 0.8f), Thrust(-8).Lunging(0.4f) with { Shudder = 16 }]);

    public override Layer SwingVoice(float seconds, float weight) =>
        new(Wave.Saw, 520, 780, seconds, 0.3f) { Attack = 0.03f, Tremolo = (70, 0.6f) };
}
