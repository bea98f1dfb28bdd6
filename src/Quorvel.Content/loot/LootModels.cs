/*
 * Shapes the loot models in code, from boxes, limbs and rings. Pickup shapes are methods that draw
 * into a given MeshBuilder, so the same shape serves as a pickup's mesh and as the emblem floating
 * over a container. Containers are PropModels: a fixed body plus parts, whose pose functions turn
 * a state and time into movement. Chest holds what the two crates have in common, and VaultLeaf
 * makes both halves of the vault's roof.
 */
namespace Quorvel.Content;

/// <summary>The models of pickups, each about half a metre across, and of the containers that hold them.</summary>
public static class LootModels
{
    /// <summary>
    /// Paints a plate on top of a body, so that an open container looks hollow without a real
    /// cavity.
    /// </summary>
    private static readonly Color Hollow = Color.Hex(0x0b1018);

    public static PropModel AmmoCrate => Chest("Ammunition crate", Color.Hex(0x6f7d4a), Cartridges);

    public static PropModel EngineeringChest => Chest("Engineering chest", Color.Hex(0x3f6fb0), Gear);

    /// <summary>A squat vault whose two halves of a roof slide apart.</summary>
    public static PropModel ModuleVault => new(
        "Module vault",
        new Vector3(1.2f, 1, 1.1f),
        b =>
        {
            b.Paint(Palette.HullDark).Box(new(0, 0.09f, 0), new(1.25f, 0.18f, 1.15f), 0.05f);
            b.Paint(Palette.HullTrim).Box(new(0, 0.48f, 0), new(1.1f, 0.64f, 1), 0.1f);
            // The body's top is at 0.48 + 0.32 = 0.80; the plate lies 0.005 above it, so that the
            // two surfaces don't coincide and flicker.
            b.Paint(Hollow).Plate(new(0, 0.805f, 0), new(0.8f, 0.7f));
            for (var side = 0; side < 4; side++)
            {
                // The using block ends each turn before the next, so the sides stand at 0, 90, 180
                // and 270 degrees.
                using (b.At(default, Vector3.Up * 90 * side))
                {
                    // The body is 1.1 wide and 1 deep, so even sides lie 0.5 from the centre and
                    // odd ones 0.55.
                    var face = side % 2 == 0 ? 0.5f : 0.55f;
                    b.Paint(Palette.HullDark).Box(new(0, 0.47f, face), new(0.6f, 0.34f, 0.04f));
                    // The strip's front is 0.035 beyond the face and the panel's 0.02, so the
                    // light stands out by 0.015.
                    b.Paint(Palette.Power, 1).Box(new(0, 0.47f, face + 0.02f), new(0.42f, 0.08f, 0.03f));
                }
            }
        },
        VaultLeaf("Left leaf", -1),
        VaultLeaf("Right leaf", 1),
        new PropPart("Emblem", new Vector3(0, 1.5f, 0), Chip, PropMotions.Hologram));

    public static void Chip(MeshBuilder b)
    {
        // The glowing core is 0.14 thick against the body's 0.1 and so shows on both faces.
        b.Paint(Palette.HullTrim, 0.3f).Box(default, new(0.4f, 0.4f, 0.1f), 0.03f).Paint(Palette.Power, 1)
            .Box(default, new(0.26f, 0.26f, 0.14f));
        // Each bar is 0.54 long and crosses the 0.4 body, sticking out 0.07 at both ends: six bars
        // make twelve pins.
        for (var pin = -1; pin <= 1; pin++)
        {
            b.Paint(Theme.Gold, 0.7f).Box(new(pin * 0.12f, 0, 0), new(0.05f, 0.54f, 0.04f))
                .Box(new(0, pin * 0.12f, 0), new(0.54f, 0.05f, 0.04f));
        }
    }

    public static void Cartridges(MeshBuilder b)
    {
        // Visits -0.16, 0 and 0.16. The limit of 0.2 lies clear of the last value, so rounding in
        // the sum can't drop a round or add one.
        for (var x = -0.16f; x < 0.2f; x += 0.16f)
        {
            b.Paint(Palette.Amber, 0.8f).Cylinder(new(x, -0.08f, 0), 0.07f, 0.3f, sides: 6);
            // The tip starts at 0.07, just where the case ends: -0.08 plus half of 0.3.
            b.Paint(Palette.Text, 0.7f).Limb(new(x, 0.07f, 0), new(x, 0.25f, 0), 0.065f, 0.01f);
        }
    }

    public static void Gear(MeshBuilder b)
    {
        // Ring lies around the y axis; this turn stands it up in the x-y plane, where the teeth
        // are placed.
        using (b.At(default, new(90, 0, 0)))
        {
            b.Paint(Theme.Blue, 0.8f).Ring(default, 0.08f, 0.2f, height: 0.1f, sides: 8);
        }

        for (var tooth = 0; tooth < 8; tooth++)
        {
            using (b.At(default, new(0, 0, tooth * 45)))
            {
                // A tooth reaches from 0.17 to 0.27, sinking 0.03 into the ring's corner at 0.2.
                // Eight sides and eight teeth share the 45 degree step, so they must change
                // together.
                b.Box(new(0, 0.22f, 0), new(0.09f, 0.1f, 0.09f));
            }
        }
    }

    /// <summary>
    /// Two five-sided spikes meet base to base at the origin, with equal radii so that the edges
    /// join.
    /// </summary>
    public static void Crystal(MeshBuilder b) => b
        .Paint(Theme.Violet, 0.75f).Limb(default, new(0, 0.32f, 0), 0.17f, 0, sides: 5)
        .Paint(Theme.Violet.Shade(0.7f), 0.75f).Limb(default, new(0, -0.24f, 0), 0.17f, 0, sides: 5);

    /// <summary>
    /// Six sides, Limb's default, make a hexagonal coin 0.08 thick; the ball is 0.14 deep and
    /// bulges 0.03 from both faces.
    /// </summary>
    public static void Token(MeshBuilder b) => b
        .Paint(Palette.Power, 0.8f).Limb(new(0, 0, -0.04f), new(0, 0, 0.04f), 0.25f, 0.25f)
        .Paint(Palette.HullDark).Ball(default, new Vector3(0.15f, 0.09f, 0.07f));

    /// <summary>
    /// With side as -1 or 1 the leaves mirror each other. Closed, each starts 0.005 from the middle
    /// and rests on the body's top at 0.80; at an Opening of 1 it has moved 0.4 outward and 0.12
    /// down and tilted by 55 degrees.
    /// </summary>
    private static PropPart VaultLeaf(string name, int side) => new(
        name,
        new Vector3(side * 0.28f, 0.89f, 0),
        b => b.Paint(Palette.HullPlate).Box(default, new(0.55f, 0.18f, 1.02f), 0.06f)
            .Paint(Palette.Amber, 1).Box(new(side * -0.17f, 0.09f, 0), new(0.07f, 0.02f, 0.75f)),
        (state, time) => new PartPose(
            new Vector3(side * 0.4f, -0.12f, 0) * PropMotions.Opening(state, time),
            Vector3.Forward * side * -55 * PropMotions.Opening(state, time)));

    /// <summary>
    /// The lid's origin is its hinge, at z -0.42, so its boxes are shifted by 0.42 to lie over the
    /// body. Without that shift it would turn about its middle. At an Opening of 1 it has swung 100
    /// degrees, past upright.
    /// </summary>
    private static PropModel Chest(string name, Color paint, Action<MeshBuilder> emblem) => new(
        name,
        new Vector3(1.45f, 0.9f, 0.9f),
        b =>
        {
            b.Paint(paint).Box(new(0, 0.34f, 0), new(1.4f, 0.62f, 0.85f), 0.06f).Paint(Hollow)
                .Plate(new(0, 0.655f, 0), new(1.2f, 0.65f));
            // The bands are 0.92 deep and the body 0.85, so they stand 0.035 proud of it at front
            // and back.
            b.Mirrored(() => b.Paint(Palette.HullDark).Box(new(0.45f, 0.31f, 0), new(0.14f, 0.62f, 0.92f), 0.03f)
                .Paint(Palette.HullTrim).Box(new(0.72f, 0.42f, 0), new(0.07f, 0.07f, 0.4f)));
            b.Paint(Palette.Amber, 1).Box(new(0, 0.45f, 0), new(0.34f, 0.12f, 0.89f));
        },
        new PropPart(
            "Lid",
            new Vector3(0, 0.66f, -0.42f),
            b => b.Paint(paint.Shade(1.2f)).Box(new(0, 0.11f, 0.42f), new(1.45f, 0.22f, 0.9f), 0.07f)
                .Mirrored(() => b.Paint(Palette.HullDark).Box(new(0.45f, 0.14f, 0.42f), new(0.14f, 0.25f, 0.95f), 0.03f))
                .Paint(Palette.Amber, 1).Box(new(0, 0.22f, 0.62f), new(0.55f, 0.02f, 0.08f))
                .Box(new(0, 0.22f, 0.22f), new(0.55f, 0.02f, 0.08f)),
            (state, time) => new PartPose(default, Vector3.Right * -100 * PropMotions.Opening(state, time))),
        new PropPart("Emblem", new Vector3(0, 1.45f, 0), emblem, PropMotions.Hologram));
}
