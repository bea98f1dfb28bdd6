/*
 * Describes the healing station, workbench and lore terminal as a body, moving parts and a solid
 * size. A property makes a new PropModel on each read; the drawing code runs later, when
 * PropModel.Build calls the body and then the part shapes on one MeshBuilder, with the next bone
 * for each part. Part shapes are therefore drawn around their own pivot, not the prop's origin,
 * and motions return displacements from that pivot. PropTemplates keeps the finished props, so the
 * models are not cached here.
 */
namespace Quorvel.Content;

/// <summary>The models of the ship's fixed stations.</summary>
public static class StationModels
{
    private static readonly Color Enamel = Color.Hex(0xb4c2cc);
    private static readonly Color Glass = Color.Hex(0x0e1a24);

    public static PropModel HealingStation => new(
        "Healing station",
        new Vector3(1.7f, 2, 1.1f),
        b =>
        {
            b.Paint(Palette.HullDark).Box(new(0, 0.1f, 0), new(1.8f, 0.2f, 1.25f), 0.05f);
            b.Paint(Enamel).Box(new(0, 1.05f, -0.3f), new(0.95f, 1.7f, 0.55f), 0.1f)
                .Box(new(0, 0.5f, 0.15f), new(0.85f, 0.6f, 0.6f), 0.08f);
            b.Paint(Palette.HullDark).Box(new(0, 1.92f, -0.15f), new(1.7f, 0.2f, 0.85f), 0.07f);
            b.Paint(Glass).Box(new(0, 1.3f, -0.03f), new(0.7f, 0.7f, 0.04f));
            b.Paint(Palette.Amber, 1).Box(new(0, 0.81f, 0.22f), new(0.55f, 0.03f, 0.25f))
                .Box(new(0, 1.92f, 0.28f), new(1.3f, 0.05f, 0.03f));
            // Cross draws around the origin, so this frame lifts it to the glass. It reaches z
            // 0.02 while the glass ends at -0.01, which keeps it in front.
            using (b.At(new Vector3(0, 1.3f, 0)))
            {
                Cross(b, 0.5f, 0.04f);
            }

            // The lower canister ends at y 0.5 and the upper one starts at 1.62, which is just the
            // span of the serum column. On use the column sinks by 1.13, a little more than its
            // height of 1.12, so its top stops at 0.49, hidden in the lower canister. If a
            // canister moves, the pivot, height and travel of the Serum part must follow.
            b.Mirrored(() => b.Paint(Palette.HullTrim).Cylinder(new(0.68f, 0.35f, -0.15f), 0.22f, 0.3f)
                .Cylinder(new(0.68f, 1.72f, -0.15f), 0.22f, 0.2f)
                .Paint(Palette.HullDark).Cylinder(new(0.68f, 1.05f, -0.15f), 0.07f, 1.2f, sides: 6));
        },
        new PropPart(
            "Serum",
            new Vector3(0, 0.5f, -0.15f),
            b => b.Mirrored(() => b.Paint(Palette.Health, 0.9f).Cylinder(new(0.68f, 0.56f, 0), 0.17f, 1.12f)),
            (state, time) => new PartPose(Vector3.Up * (state == PropState.Used ? -1.13f * time : 0), default, 1)),
        new PropPart("Emblem", new Vector3(0, 2.5f, -0.1f), b => Cross(b, 0.55f, 0.16f), PropMotions.Hologram));

    /// <summary>
    /// The arm swings between 9 and 21 degrees when idle, and between -37 and 7 three times a loop
    /// when the player is near. That count must stay whole, or Swing would not be back at 0 when
    /// the loop restarts and the arm would jump.
    /// </summary>
    public static PropModel Workbench => new(
        "Workbench",
        new Vector3(2.4f, 1.2f, 1.2f),
        b =>
        {
            b.Mirrored(() =>
            {
                b.Paint(Palette.HullDark).Box(new(0.85f, 0.42f, 0), new(0.6f, 0.84f, 1.05f), 0.05f);
                for (var drawer = 0; drawer < 3; drawer++)
                {
                    b.Paint(Palette.Suit).Box(new(0.85f, 0.18f + drawer * 0.25f, 0.53f), new(0.48f, 0.2f, 0.04f));
                }
            });
            b.Paint(Palette.HullTrim).Box(new(0, 0.92f, 0), new(2.4f, 0.16f, 1.2f), 0.05f);
            b.Paint(Palette.HullPlate).Box(new(0, 1.35f, -0.53f), new(2.3f, 0.75f, 0.1f), 0.03f);
            b.Paint(Glass).Box(new(0.2f, 1.005f, 0.08f), new(1.1f, 0.02f, 0.8f));
            b.Paint(Palette.Power, 1).Ring(new(0.2f, 1.02f, 0.08f), 0.27f, 0.33f);
            b.Paint(Palette.Amber, 1).Box(new(0, 1.75f, -0.5f), new(2.1f, 0.06f, 0.16f)).Box(new(0, 0.92f, 0.6f), new(2, 0.04f, 0.03f));
            b.Paint(Palette.Danger.Shade(0.7f)).Box(new(0.98f, 1.1f, 0.2f), new(0.3f, 0.2f, 0.5f), 0.03f);
            for (var tool = 0; tool < 5; tool++)
            {
                var x = -0.2f + tool * 0.27f;
                b.Paint(Enamel).Box(new(x, 1.33f, -0.46f), new(0.05f, 0.3f + tool % 2 * 0.12f, 0.04f))
                    .Box(new(x, 1.53f, -0.46f), new(0.15f, 0.09f, 0.06f));
            }
        },
        new PropPart(
            "Arm",
            new Vector3(-0.85f, 1, -0.1f),
            b => b.Paint(Palette.HullDark).Cylinder(new(0, 0.07f, 0), 0.2f, 0.14f).Ball(new(0.15f, 0.75f, 0), 0.11f)
                .Paint(Palette.Suit).Limb(new(0, 0.1f, 0), new(0.15f, 0.75f, 0), 0.1f, 0.07f)
                .Limb(new(0.15f, 0.75f, 0), new(0.72f, 0.5f, 0), 0.07f, 0.05f)
                .Paint(Palette.Power, 1).Limb(new(0.72f, 0.52f, 0), new(0.85f, 0.25f, 0), 0.06f, 0),
            (state, time) => new PartPose(default, Vector3.Up * state switch
            {
                PropState.Idle => 15 + 6 * PropMotions.Swing(time),
                PropState.Near => -15 + 22 * PropMotions.Swing(time, 3),
                _ => -80 * time,
            })),
        new PropPart("Emblem", new Vector3(0.2f, 1.75f, 0.1f), LootModels.Gear, PropMotions.Hologram));

    /// <summary>
    /// The screen's motion ignores time: it holds -28 degrees when the player is near and -8
    /// otherwise, and the animator's ease of 0.3 seconds between idle and near does the moving.
    /// </summary>
    public static PropModel Terminal => new(
        "Lore terminal",
        new Vector3(1.1f, 1.5f, 0.9f),
        b =>
        {
            b.Paint(Palette.HullDark).Box(new(0, 0.08f, 0), new(1.15f, 0.16f, 0.95f), 0.04f);
            b.Paint(Palette.HullPlate).Box(new(0, 0.6f, -0.1f), new(0.85f, 0.9f, 0.6f), 0.07f, taper: 0.8f);
            b.Paint(Palette.Amber, 1).Mirrored(() => b.Box(new(0.22f, 0.5f, 0.19f), new(0.05f, 0.5f, 0.04f)));
            using (b.At(new(0, 1.02f, 0.15f), new(18, 0, 0)))
            {
                b.Paint(Palette.HullTrim).Box(default, new(1.1f, 0.12f, 0.6f), 0.04f).Paint(Glass)
                    .Box(new(0, 0.06f, 0.02f), new(0.92f, 0.02f, 0.42f));
                for (var key = 0; key < 12; key++)
                {
                    // Integer division picks the row and the remainder the column: key 7 is in row
                    // 1, column 1, at x -0.21 and z 0.11. Dividing as floats would slant the rows.
                    b.Paint(key == 11 ? Palette.Amber : Palette.Power, 0.8f)
                        .Plate(new(-0.35f + key % 6 * 0.14f, 0.075f, key / 6 * 0.17f - 0.06f), new(0.09f, 0.11f));
                }
            }
        },
        new PropPart(
            "Screen",
            new Vector3(0, 1.1f, -0.25f),
            b =>
            {
                b.Paint(Palette.HullTrim).Box(new(0, 0.42f, 0), new(1.1f, 0.8f, 0.12f), 0.04f);
                b.Paint(Palette.Power.Shade(0.25f), 1).Box(new(0, 0.42f, 0.06f), new(0.95f, 0.65f, 0.02f));
                foreach (var (line, length) in new[] { 0.45f, 0.75f, 0.62f, 0.7f, 0.3f }.Index())
                {
                    // Subtracting half the length makes the lines share an edge at x 0.39: the one
                    // of 0.75 has its centre at 0.015 and ends at -0.36.
                    b.Paint(line == 0 ? Palette.Amber : Palette.Power, 1)
                        .Box(new(0.39f - length / 2, 0.64f - line * 0.11f, 0.075f), new(length, 0.05f, 0.01f));
                }
            },
            (state, _) => new PartPose(default, Vector3.Right * (state == PropState.Near ? -28 : -8))),
        new PropPart(
            "Emblem",
            new Vector3(0, 2.35f, -0.15f),
            b => b.Paint(Palette.Amber, 1).Ball(new(0, 0.2f, 0), 0.08f).Box(new(0, -0.08f, 0), new(0.12f, 0.32f, 0.12f), 0.02f),
            PropMotions.Hologram));

    private static void Cross(MeshBuilder b, float size, float depth) =>
        b.Paint(Palette.Health, 1).Box(default, new(size, size / 3, depth)).Box(default, new(size / 3, size, depth));
}
