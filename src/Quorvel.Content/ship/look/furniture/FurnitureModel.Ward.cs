namespace Quorvel.Content;

// Where the crew were patched up, and where the first of them turned.
internal sealed partial class FurnitureModel
{
    /// <summary>A folding screen of three curtains, put up round a bed and never taken down.</summary>
    private void Partition()
    {
        var curtain = Color.Hex(0x9fd8c8);
        mesh.Mirrored(() => Block(Steel, new(width / 2 - 0.08f, 0, 0), new(0.08f, 0.05f, depth)));
        for (int post = 0; post < 4; post++)
        {
            float x = (post / 3f - 0.5f) * (width - 0.16f);
            mesh.Paint(Trim).Limb(new(x, 0.05f, 0), new(x, height, 0), 0.03f, 0.03f, 4);
        }
        for (int panel = 0; panel < 3; panel++)
        {
            float x = (panel - 1) * (width - 0.16f) / 3;
            mesh.Paint(curtain.Shade(panel == 1 ? 0.85f : 1))
                .Box(new(x, 1.05f, (panel - 1) * 0.06f), new((width - 0.3f) / 3, height - 0.45f, 0.03f));
        }
        mesh.Paint(Trim).Limb(new(-width / 2 + 0.08f, height, 0), new(width / 2 - 0.08f, height, 0), 0.03f, 0.03f, 4);
    }

    /// <summary>A glass-fronted cabinet of kits, the cross over it still lit.</summary>
    private void MedCabinet()
    {
        Block(Enamel.Shade(0.9f), Vector3.Zero, new(width, height - 0.3f, depth - 0.06f), bevel: 0.05f);
        float front = depth / 2 - 0.02f;
        mesh.Paint(Chill.Shade(0.25f), glow: 0.6f).Front(HullTile.Blank, new(0, 1.05f, front), width * 0.86f, 1.4f);
        Color[] kits = [Color.White, Palette.Health, Color.White, Palette.Danger.Shade(0.9f)];
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 0.45f + shelf * 0.45f;
            mesh.Paint(Trim).Front(HullTile.Blank, new(0, y, front + 0.006f), width * 0.86f, 0.04f);
            for (int i = 0; i < 5; i++)
            {
                float x = (i - 2) * width * 0.16f;
                mesh.Paint(kits[(i + shelf) % kits.Length], glow: 0.3f)
                    .Front(HullTile.Blank, new(x, y + 0.13f, front + 0.008f), width * 0.12f, 0.2f - i % 2 * 0.06f);
            }
        }

        // The cross stands above the cabinet, where it is seen over the crowd.
        Block(Dark, new(0, height - 0.3f, -0.1f), new(0.7f, 0.3f, 0.1f));
        mesh.Paint(Palette.Health, glow: 1)
            .Front(HullTile.Blank, new(0, height - 0.15f, -0.04f), 0.42f, 0.12f)
            .Front(HullTile.Blank, new(0, height - 0.15f, -0.039f), 0.12f, 0.26f);
        Lamp = (new(0, height - 0.2f, depth / 2 + 0.3f), Palette.Health.Shade(0.45f), 3);
    }
}
