/*
 * Models the serving line and the chiller, whose glowing paint makes the food and the bottles look
 * lit. Galley builds on the shared Cabinet and sets its pans and trays at 0.92, the height of that
 * worktop, while Cooler stacks thin layers on the front of a plain block. Both finish by setting
 * Lamp to a light in front of the piece.
 */
namespace Quorvel.Content;

// Where the crew queued for what the galley had left.
internal sealed partial class FurnitureModel
{
    private static readonly Color Chill = Color.Hex(0x9fe6ff);

    /// <summary>A serving line: warm pans under a glass guard, a rail to slide the trays along.</summary>
    private void Galley()
    {
        Cabinet(Steel, Trim);
        Block(Trim.Shade(0.8f), new(0, 0.8f, depth / 2 - 0.12f), new(width, 0.05f, 0.24f));
        Color[] meals = [Color.Hex(0xc8702a), Color.Hex(0x7fae4a), Color.Hex(0xd8c28a)];
        // The pans are centred by i - 1, which fits three meals; another one would need a new
        // offset and narrower pans.
        for (int i = 0; i < meals.Length; i++)
        {
            var pan = new Vector3((i - 1) * width * 0.29f, 0.92f, -0.05f);
            Block(Dark, pan, new(width * 0.25f, 0.05f, depth * 0.5f));
            mesh.Paint(meals[i], glow: 0.3f).Patch(pan + Vector3.Up * 0.055f, new(width * 0.22f, depth * 0.42f));
        }

        // The guard, and the heat strip under it that keeps the pans lit long after the cooks left.
        mesh.Mirrored(() => Block(Trim, new(width / 2 - 0.1f, 0.92f, -0.1f), new(0.07f, height - 1, 0.07f)));
        mesh.Paint(Chill.Shade(0.55f), glow: 0.35f).Box(new(0, height - 0.05f, 0), new(width - 0.1f, 0.04f, depth * 0.62f));
        mesh.Paint(Heat, glow: 1).Box(new(0, height - 0.1f, -0.1f), new(width * 0.8f, 0.05f, 0.08f));
        for (int tray = 0; tray < 4; tray++)
        {
            // Trays 0.03 thick are stacked 0.035 apart and alternate in shade, so that each edge
            // can be told from the next.
            Block(tray % 2 == 0 ? Steel : Steel.Shade(0.8f), new(width / 2 - 0.3f, 0.92f + tray * 0.035f, 0.2f), new(0.42f, 0.03f, 0.3f));
        }
        Lamp = (new(0, height, depth / 2 + 0.3f), Heat.Shade(0.75f), 3.5f);
    }

    /// <summary>A tall chiller with glass doors, still stocked and still humming.</summary>
    private void Cooler()
    {
        Block(Dark.Shade(1.5f), Vector3.Zero, new(width, height, depth - 0.06f), bevel: 0.05f);
        Color[] bottles = [Palette.Danger, Palette.Amber, Palette.Health, Enamel];
        float front = depth / 2 - 0.02f;
        mesh.Mirrored(() =>
        {
            float door = width / 4;
            // The layers need their small offsets to keep from flickering: the glass is 0.01 in
            // front of the body, the shelves 0.006 further out and the bottles 0.008.
            mesh.Paint(Chill.Shade(0.3f), glow: 0.8f).Front(HullTile.Blank, new(door, 1.05f, front), width * 0.42f, 1.6f);
            for (int shelf = 0; shelf < 3; shelf++)
            {
                float y = 0.42f + shelf * 0.52f;
                mesh.Paint(Trim).Front(HullTile.Blank, new(door, y, front + 0.006f), width * 0.42f, 0.04f);
                for (int i = 0; i < 4; i++)
                {
                    // Adding the shelf moves the colours along by one on each row: the lowest
                    // starts with the first, the next with the second.
                    mesh.Paint(bottles[(i + shelf) % bottles.Length], glow: 0.55f)
                        .Front(HullTile.Blank, new(door + (i - 1.5f) * width * 0.09f, y + 0.15f, front + 0.008f), 0.08f, 0.24f);
                }
            }
            Block(Trim, new(0.07f, 0.8f, front + 0.03f), new(0.04f, 0.6f, 0.05f));
        });
        // The glass ends at 1.85 whatever the height, and this sign starts 0.29 below the top, so
        // a cooler lower than 2.14 would have them overlap.
        mesh.Paint(Palette.Power, glow: 1).Front(HullTile.Readout, new(0, height - 0.2f, front), width * 0.6f, 0.18f);
        mesh.Paint(Steel).Top(HullTile.Vent, new(0, height + 0.01f, 0), width * 0.7f, depth * 0.6f);
        Lamp = (new(0, 1.2f, depth / 2 + 0.3f), Chill.Shade(0.55f), 3);
    }
}
