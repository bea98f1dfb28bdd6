/*
 * Draws the radar, relay terminal and explosive cargo that ObjectiveProps assembles. The PropModel
 * properties make a new model on each read, while Dish and Container are plain drawing methods
 * whose meshes ObjectiveProps puts on child objects of their own. That split lets the dish turn
 * and the container disappear without touching the rest. The pieces must still fit together, and
 * their dimensions are repeated as plain numbers, so a change to one has to be carried over by
 * hand.
 */
namespace Quorvel.Content;

/// <summary>The models of the objective rooms' props: the distress radar, its relay terminals and the cargo to be blown.</summary>
public static class ObjectiveModels
{
    private static readonly Color Glass = Color.Hex(0x0e1a24);
    private static readonly Color Crate = Color.Hex(0x3d4a3a);

    /// <summary>The radar's console and mast; its dish is a part of its own, which <see cref="RadarSweep"/> turns.</summary>
    public static PropModel Radar => new(
        "Distress radar",
        new Vector3(1.9f, 2.2f, 1.9f),
        b =>
        {
            b.Paint(Palette.HullDark).Cylinder(new(0, 0.15f, 0), 1.0f, 0.3f, sides: 8)
                .Paint(Palette.HullPlate).Cylinder(new(0, 0.55f, 0), 0.8f, 0.5f, sides: 8)
                .Paint(Palette.HullTrim).Cylinder(new(0, 0.86f, 0), 0.7f, 0.12f, sides: 8);
            b.Paint(Color.White, 1).Ring(new(0, 0.31f, 0), 0.88f, 0.95f, 0.02f, sides: 8);
            for (var side = 0; side < 4; side++)
            {
                // Turns of 45, 135, 225 and 315 degrees put a panel on each diagonal. The frame
                // ends with the using block, so the angles do not add up.
                using (b.At(Vector3.Zero, new(0, side * 90 + 45, 0)))
                {
                    b.Paint(Palette.HullDark).Box(new(0, 0.55f, 0.76f), new(0.55f, 0.34f, 0.12f), 0.03f)
                        .Paint(Color.White, 1).Box(new(0, 0.58f, 0.83f), new(0.4f, 0.15f, 0.02f));
                }
            }

            // The mast begins at 0.9, just inside the top drum, which ends at 0.92. Its collar
            // spans 1.73 to 1.87 and so surrounds the point at 1.85 where ObjectiveProps hangs the
            // dish.
            b.Paint(Palette.HullDark).Cylinder(new(0, 1.35f, 0), 0.2f, 0.9f, sides: 8)
                .Paint(Palette.HullTrim).Cylinder(new(0, 1.8f, 0), 0.3f, 0.14f, sides: 8);
        },
        new PropPart("Emblem", new Vector3(0, 3.9f, 0), Emblem, PropMotions.Hologram));

    /// <summary>The dish, which faces +z from its hub.</summary>
    public static void Dish(MeshBuilder b)
    {
        b.Paint(Palette.HullPlate).Box(new(0, 0.05f, 0), new(0.5f, 0.3f, 0.5f), 0.06f);
        // Everything in this frame tilts by 25 degrees as one, so the heights below run along the
        // dish's own axis: the rod goes from 0.05 to 0.75 and the ball caps it at 0.8.
        using (b.At(new(0, 0.45f, 0.15f), new(-25, 0, 0)))
        {
            b.Paint(Palette.HullTrim).Cylinder(default, 1.05f, 0.08f, sides: 12)
                .Paint(Palette.HullDark).Cylinder(new(0, 0.05f, 0), 0.9f, 0.04f, sides: 12)
                .Paint(Palette.Power, 1).Ring(new(0, 0.08f, 0), 0.55f, 0.62f, 0.02f)
                .Paint(Palette.HullTrim).Limb(new(0, 0.05f, 0), new(0, 0.75f, 0), 0.05f, 0.03f)
                .Paint(Palette.Danger, 1).Ball(new(0, 0.8f, 0), 0.09f);
        }
    }

    /// <summary>
    /// On use the lever goes from 35 to -40 degrees through Snap, which does most of its work
    /// early: a third of the way through the clip it has covered 91 percent and stands near -33.
    /// The throw starts from 35 because that is the angle the idle state holds and the near state
    /// swings around.
    /// </summary>
    public static PropModel Terminal => new(
        "Relay terminal",
        new Vector3(1, 1.6f, 0.8f),
        b =>
        {
            b.Paint(Palette.HullDark).Box(new(0, 0.08f, 0), new(1.05f, 0.16f, 0.85f), 0.04f)
                .Paint(Palette.HullPlate).Box(new(0, 0.8f, -0.1f), new(0.9f, 1.3f, 0.55f), 0.06f)
                .Paint(Glass).Box(new(0, 1.1f, 0.19f), new(0.7f, 0.45f, 0.03f))
                .Paint(Color.White, 1).Box(new(0, 1.22f, 0.21f), new(0.5f, 0.05f, 0.01f))
                .Box(new(-0.08f, 1.1f, 0.21f), new(0.34f, 0.05f, 0.01f))
                .Box(new(0.05f, 0.98f, 0.21f), new(0.42f, 0.05f, 0.01f));
            b.Paint(Palette.HullTrim).Box(new(0, 0.62f, 0.25f), new(0.9f, 0.08f, 0.3f), 0.03f);
            b.Paint(Color.White, 1).Mirrored(() => b.Box(new(0.42f, 0.8f, 0.19f), new(0.04f, 1, 0.04f)));
            b.Paint(Palette.HullDark).Cylinder(new(0.3f, 0.2f, -0.42f), 0.12f, 0.3f, sides: 6);
        },
        new PropPart(
            "Lever",
            new Vector3(0.25f, 0.66f, 0.3f),
            b => b.Paint(Palette.HullDark).Box(new(0, 0.02f, 0), new(0.16f, 0.06f, 0.16f))
                .Paint(Palette.HullTrim).Limb(new(0, 0.02f, 0), new(0, 0.3f, 0.05f), 0.03f, 0.03f)
                .Paint(Palette.Danger, 1).Ball(new(0, 0.32f, 0.05f), 0.06f),
            (state, time) => new PartPose(default, Vector3.Right * state switch
            {
                PropState.Idle => 35,
                PropState.Near => 35 + 6 * PropMotions.Swing(time, 2),
                _ => float.Lerp(35, -40, PropMotions.Snap(time)),
            })),
        new PropPart("Emblem", new Vector3(0, 2.35f, -0.1f), Emblem, PropMotions.Hologram));

    /// <summary>The pallet that carries the cargo, and stays charred when the cargo is blown.</summary>
    public static PropModel CargoPallet => new(
        "Explosive cargo",
        new Vector3(1.8f, 1.9f, 1.4f),
        b =>
        {
            b.Paint(Palette.HullDark).Box(new(0, 0.07f, 0), new(1.9f, 0.14f, 1.5f), 0.03f);
            b.Mirrored(() => b.Paint(Color.White, 0.8f).Box(new(0.9f, 0.16f, 0), new(0.08f, 0.05f, 1.4f)));
        },
        new PropPart(
            "Charge",
            new Vector3(0, 0.9f, 0.74f),
            b => b.Paint(Palette.HullDark).Box(default, new(0.4f, 0.3f, 0.12f), 0.03f)
                .Paint(Palette.Danger, 1).Box(new(0, 0.05f, 0.065f), new(0.26f, 0.08f, 0.01f))
                .Paint(Color.White, 1).Ball(new(0.13f, 0.11f, 0.06f), 0.035f),
            (state, time) => state == PropState.Used
                ? new PartPose(Vector3.Forward * 0.4f * (1 - PropMotions.Snap(time)))
                : new PartPose(default, default, 0.001f)),
        new PropPart("Emblem", new Vector3(0, 2.6f, 0), Bomb, PropMotions.Hologram));

    /// <summary>The container on the pallet, which the blast takes away.</summary>
    public static void Container(MeshBuilder b)
    {
        // The front is at z 0.65 and the ribs reach 0.67, so the planted charge, whose back stops
        // at 0.68, rests just clear of them. A deeper container needs the pivot of the Charge part
        // moved forward.
        b.Paint(Crate).Box(new(0, 0.95f, 0), new(1.7f, 1.6f, 1.3f), 0.06f);
        for (var rib = -2; rib <= 2; rib++)
        {
            b.Paint(Crate.Shade(0.75f)).Box(new(rib * 0.36f, 0.95f, 0), new(0.08f, 1.62f, 1.34f));
        }

        // The amber band ends at z 0.665, behind the rib fronts at 0.67, so the ribs break it up.
        // The red label reaches 0.675 and covers the middle rib.
        b.Paint(Palette.HullTrim).Box(new(0, 1.78f, 0), new(1.74f, 0.06f, 1.34f))
            .Paint(Palette.Amber).Box(new(0, 1.35f, 0.66f), new(1.2f, 0.22f, 0.01f))
            .Paint(Palette.Danger, 0.8f).Box(new(0, 1.35f, 0.67f), new(0.3f, 0.14f, 0.01f));
    }

    /// <summary>
    /// The rings lie flat and Hologram turns them about the vertical, where a full ring seems to
    /// stand still. The outer arc of 200 degrees is what shows the turning.
    /// </summary>
    private static void Emblem(MeshBuilder b) =>
        b.Paint(Color.White, 1).Ring(default, 0.16f, 0.22f, 0.05f).Ring(default, 0.32f, 0.37f, 0.04f, degrees: 200)
            .Ball(default, 0.07f);

    private static void Bomb(MeshBuilder b) =>
        b.Paint(Color.White, 1).Ball(default, 0.2f).Paint(Color.White, 1).Limb(new(0.1f, 0.15f, 0), new(0.22f, 0.35f, 0), 0.04f, 0.02f);
}
