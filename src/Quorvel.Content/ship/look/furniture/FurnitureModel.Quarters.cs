/*
 * Models the furniture of the living, medical and lab rooms, from lockers and bunks to the cryo
 * pod. Counter and LabBench first call Cabinet, which Galley uses as well, and then place their
 * things on its worktop. Parts that lie on another surface are raised or pushed out by about 0.01,
 * because two faces in one plane would flicker. Some methods also set Lamp; the others leave it
 * alone and so add no light of their own.
 */
namespace Quorvel.Content;

// Where the crew slept, ate, worked and healed.
internal sealed partial class FurnitureModel
{
    private void Locker()
    {
        Block(Dark.Shade(1.5f), Vector3.Zero, new(width, height, depth - 0.06f), bevel: 0.05f);
        for (int i = -1; i <= 1; i++)
        {
            var door = new Vector3(i * width * 0.31f, 0, depth / 2 - 0.02f);
            // The door spans 0.07 to 0.69 of the height and the vent 0.695 to 0.945, so they do
            // not overlap.
            mesh.Paint(i == 1 ? Palette.Suit : Color.Hex(0x6f9bb8))
                .Front(HullTile.Panel, door + Vector3.Up * height * 0.38f, width * 0.29f, height * 0.62f)
                .Front(HullTile.Vent, door + Vector3.Up * height * 0.82f, width * 0.29f, height * 0.25f);
            mesh.Paint(Steel).Top(HullTile.Plate, new(door.X, height + 0.01f, 0), width * 0.29f, depth * 0.7f);
        }
    }

    private void Bunk()
    {
        // Both beds are built alike from their level up; the upper one hangs 0.6 below the top,
        // which leaves room for the bedding under the ends of the posts.
        foreach (var (level, blanket) in (ReadOnlySpan<(float, int)>)[(0.3f, 0xb5793a), (height - 0.6f, 0x4a6fb5)])
        {
            Block(Steel, new(0, level, 0), new(width - 0.1f, 0.12f, depth));
            Block(Enamel, new(0, level + 0.12f, 0), new(width - 0.3f, 0.14f, depth - 0.16f));
            // Deeper than the mattress by 0.06, so it hangs over both sides. It is shifted toward
            // +x to leave the pillow free at the other end.
            Block(Color.Hex(blanket), new(0.3f, level + 0.14f, 0), new(width * 0.62f, 0.19f, depth - 0.1f), bevel: 0.06f);
            Block(Color.White, new(0.5f - width / 2, level + 0.25f, 0), new(0.45f, 0.14f, depth * 0.6f), bevel: 0.06f);
        }
        mesh.Mirrored(() => Block(Dark.Shade(1.5f), new(width / 2 - 0.05f, 0, 0), new(0.1f, height, depth)));
    }

    private void Table()
    {
        Block(Dark, Vector3.Zero, new(width * 0.6f, height - 0.1f, 0.3f));
        Block(Enamel, new(0, height - 0.12f, 0), new(width, 0.12f, depth * 0.46f), bevel: 0.05f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The seat is 0.44 deep, so its outer edge falls exactly on the edge of the piece.
            float bench = side * (depth / 2 - 0.22f);
            Block(Dark, new(0, 0, bench), new(width * 0.7f, 0.4f, 0.16f));
            Block(Color.Hex(0xd06f38), new(0, 0.4f, bench), new(width * 0.92f, 0.12f, 0.44f), bevel: 0.05f);
            // The side changes the sign of both x and z, so the two places lie diagonally across
            // from each other. The tray's offset of 0.8 does not scale, and the table must be at
            // least 2.15 wide to hold it.
            mesh.Paint(Steel).Top(HullTile.Quartered, new(side * 0.8f, height + 0.01f, side * 0.18f), 0.55f, 0.38f);
            Drum(Palette.Danger.Shade(0.8f), new(side * 0.25f, height, -side * 0.2f), 0.08f, 0.16f, sides: 6);
        }
    }

    private void Cabinet(Color doors, Color top)
    {
        // Starts at x = 0, so the mirrored halves meet in the middle, and ends 0.04 short of the
        // side, where the worktop hangs over.
        mesh.Mirrored(() => mesh.Paint(
            doors).Cased(HullTile.Panel, HullTile.Blank, new(width / 4 - 0.02f, 0.4f, 0), new(width / 2 - 0.04f, 0.8f, depth - 0.14f)));
        // The top ends at 0.8 + 0.12 = 0.92. Counter, LabBench and Galley have that height written
        // into their own numbers, so a change here has to be made there too.
        Block(top, new(0, 0.8f, 0), new(width, 0.12f, depth), bevel: 0.04f);
    }

    private void Counter()
    {
        Cabinet(Steel, Trim);
        Drum(Dark, new(-width * 0.3f, 0.92f, 0), 0.32f, 0.02f);
        mesh.Paint(Heat, glow: 1).Ring(new(-width * 0.3f, 0.95f, 0), 0.16f, 0.24f, sides: 10);
        Drum(Enamel, new(-width * 0.08f, 0.92f, -0.1f), 0.24f, 0.3f, sides: 8);
        Block(Dark.Shade(1.5f), new(width * 0.3f, 0.92f, -0.2f), new(0.9f, 0.6f, 0.55f), bevel: 0.06f);
        // The oven's front is at -0.2 + 0.55 / 2 = 0.075, and this lies 0.01 before it; move the
        // two together.
        mesh.Paint(Palette.Amber, glow: 1).Front(HullTile.Readout, new(width * 0.3f, 1.25f, 0.085f), 0.6f, 0.3f);
    }

    private void LabBench()
    {
        Cabinet(Enamel, Dark.Shade(1.6f));
        Monitor(new(width * 0.3f, 1.3f, -depth * 0.22f), new(0.8f, 0.5f), 15, Palette.Power);
        for (int i = 0; i < 4; i++)
        {
            // The flasks stand in a zigzag, at z = 0.25 and -0.05 in turn.
            var foot = new Vector3(-width * 0.1f + i * 0.2f, 0.92f, 0.25f - i % 2 * 0.3f);
            Drum(i % 2 == 0 ? Palette.Power : Palette.Amber, foot, 0.11f, 0.3f, taper: 0.3f, glow: 0.7f, sides: 6);
        }

        // The sample that got out.
        Drum(Palette.MoldSpore, new(-width * 0.32f, 0.92f, 0), 0.26f, 0.5f, glow: 0.6f, sides: 8);
        // Closes the jar, which ends at 0.92 + 0.5 = 1.42. ShipLook.Furniture paints the veins
        // around a fixed x of -1, so moving the jar or changing the bench's width means moving
        // that spot as well.
        Drum(Trim, new(-width * 0.32f, 1.42f, 0), 0.29f, 0.1f, sides: 8);
        Lamp = (new(0, 1.7f, 0.5f), new Color(0.3f, 0.6f, 0.5f), 3.5f);
    }

    private void Planter()
    {
        Block(Enamel, Vector3.Zero, new(width, 0.6f, depth), bevel: 0.08f);
        mesh.Paint(Color.Hex(0x33281f)).Patch(new(0, 0.61f, 0), new(width - 0.3f, depth - 0.3f));
        // Deeper than the box by 0.02, so a single strip shows on both the front and the back.
        mesh.Paint(Palette.Health, glow: 1).Box(new(0, 0.4f, 0), new(width * 0.7f, 0.06f, depth + 0.02f));
        for (int plant = 0; plant < 5; plant++)
        {
            // The remainder sets the plants 0.125 before and behind the middle in turn.
            var foot = new Vector3((plant - 2) * width * 0.18f, 0.6f, (plant % 2 - 0.5f) * 0.25f);
            for (int leaf = 0; leaf < 6; leaf++)
            {
                // One number for each leaf drives both its height and its colour, so the taller
                // leaves are also the lighter ones.
                float chance = Noise.Hash(plant, leaf);
                // Six leaves 60 degrees apart make a full circle, and the 25 degrees for each
                // plant keep neighbours from looking alike.
                var tip = foot + MeshBuilder.Spoke(leaf * 60 + plant * 25) * 0.5f + Vector3.Up * (0.3f + 0.5f * chance);
                mesh.Paint(Color.Lerp(Color.Hex(0x2f8a4a), Color.Hex(0x74d67a), chance))
                    .Limb(foot, tip, 0.15f, 0.01f, 3, capped: false);
            }
        }
    }

    private void MedBed()
    {
        Block(Steel, Vector3.Zero, new(width * 0.55f, 0.55f, depth * 0.6f));
        Block(Enamel, new(0, 0.5f, 0), new(width, 0.24f, depth), bevel: 0.08f);
        Block(Color.Hex(0x58b8a0), new(0, 0.72f, depth * 0.14f), new(width - 0.16f, 0.12f, depth * 0.62f), bevel: 0.05f);
        Block(Color.White, new(0, 0.74f, -depth * 0.32f), new(width * 0.6f, 0.14f, 0.42f), bevel: 0.06f);
        // Two crossed strips, 0.01 above the blanket. They share height and colour, so the square
        // where they overlap does not show.
        mesh.Paint(Color.White).Patch(new(0, 0.85f, 0.3f), new(0.5f, 0.16f)).Patch(new(0, 0.85f, 0.3f), new(0.16f, 0.5f));
        Block(Trim, new(0, 0.6f, 0.04f - depth / 2), new(0.1f, 0.8f, 0.08f));
        Monitor(new(0, 1.45f, 0.1f - depth / 2), new(0.7f, 0.42f), 12, Palette.Health);

        // A drip on a pole clamped to the frame, its line run to the pillow.
        var pole = new Vector3(width / 2 - 0.07f, 0, -depth * 0.18f);
        mesh.Paint(Trim).Limb(pole + Vector3.Up * 0.5f, pole + Vector3.Up * 1.85f, 0.025f, 0.025f, 4)
            .Limb(pole + new Vector3(-0.14f, 1.8f, 0), pole + new Vector3(0.02f, 1.8f, 0), 0.02f, 0.02f, 4);
        mesh.Paint(Chill, glow: 0.5f).Ball(pole + new Vector3(-0.1f, 1.62f, 0), new Vector3(0.08f, 0.13f, 0.04f), 5);
        // Starts just under the bag and ends at 0.86, slightly inside the pillow, whose top is at
        // 0.88, so the line does not end in the air.
        mesh.Paint(Enamel).Limb(pole + new Vector3(-0.1f, 1.48f, 0), new(width * 0.15f, 0.86f, -depth * 0.3f), 0.012f, 0.012f, 3);
        Lamp = (new(0, 1.6f, 0), Palette.Health.Shade(0.4f), 3);
    }

    private void CryoPod()
    {
        var frost = Color.Hex(0x9fe6ff);
        Block(Dark.Shade(1.4f), Vector3.Zero, new(width, 0.35f, depth), taper: 0.9f);
        // Leans the pod back about its foot. The shell, the glass and the sleeper are all placed
        // in this tilted space and have to stay in the scope to keep lined up.
        using (mesh.At(new(0, 0.2f, 0.15f), new(-14, 0, 0)))
        {
            Block(Enamel, Vector3.Zero, new(width * 0.9f, height - 0.2f, depth * 0.55f), bevel: 0.18f);
            mesh.Paint(frost, glow: 0.7f)
                .Box(new(0, height * 0.52f, depth * 0.24f), new(width * 0.56f, height * 0.6f, 0.24f), bevel: 0.1f);

            // The sleeper, a shadow behind the frost.
            mesh.Paint(frost.Shade(0.42f), glow: 0.7f).Ball(new(0, height * 0.68f, depth * 0.3f), new Vector3(0.14f, 0.16f, 0.07f), 6)
                .Ball(new(0, height * 0.44f, depth * 0.3f), new Vector3(0.24f, 0.36f, 0.07f), 6);
        }
        Lamp = (new(0, 1.2f, depth / 2 + 0.3f), frost.Shade(0.6f), 3.5f);
    }
}
