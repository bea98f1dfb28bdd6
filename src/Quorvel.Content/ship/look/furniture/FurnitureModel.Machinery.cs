/*
 * Models the machines of the ship, from the helm console to the reactor, mostly as drums, limbs
 * and rings stacked along an axis. Sizes follow the piece's width, height and depth, but many
 * details sit at fixed heights, so a piece much lower than intended would run its parts into each
 * other. The methods that set Lamp give a position, a colour and a range. ShipLook.Furniture
 * lights each lamp at intensity 1, so the shade of the colour decides how bright it is.
 */
namespace Quorvel.Content;

// What drives and steers the ship.
internal sealed partial class FurnitureModel
{
    private static readonly Color Heat = Color.Hex(0xff8a30);

    private void Console()
    {
        Block(Dark, new(0, 0, -0.1f), new(width * 0.7f, 0.7f, depth * 0.6f));
        Block(Steel, new(0, 0.62f, 0), new(width, 0.24f, depth), bevel: 0.07f);
        mesh.Paint(Palette.Amber, glow: 0.9f).Top(HullTile.Diodes, new(0, 0.87f, depth * 0.22f), width * 0.75f, depth * 0.3f);
        mesh.Mirrored(() => Monitor(new(width * 0.23f, height - 0.25f, -depth * 0.25f), new(width * 0.4f, 0.55f), 22, Palette.Power));
        Lamp = (new(0, 1.4f, depth / 2 + 0.2f), Palette.Power.Shade(0.7f), 3.4f);
    }

    private void Reactor()
    {
        float radius = width / 2;
        Drum(Dark.Shade(1.4f), Vector3.Zero, radius * 1.05f, 0.35f, taper: 0.94f, sides: 12);
        Drum(Steel, new(0, 0.35f, 0), radius * 0.9f, 0.4f, taper: 0.7f, sides: 12);
        Drum(Palette.Power, new(0, 0.75f, 0), radius * 0.42f, height - 0.9f, glow: 1, sides: 12);
        // Spreads the rings from 1.25 up to the top of the core: at height 3 they lie at 1.25,
        // 2.05 and 2.85. Their inner radius of 0.34 is less than the core's 0.42, so they sit
        // tight on it.
        for (int ring = 0; ring < 3; ring++)
        {
            mesh.Paint(ring == 2 ? Trim : Dark.Shade(1.5f))
                .Ring(new(0, 1.25f + ring * (height - 1.4f) / 2, 0), radius * 0.34f, radius * 0.6f, height: 0.18f, sides: 12);
        }
        for (int i = 0; i < 4; i++)
        {
            // Starting at 45 degrees turns the fins to the corners. Their feet reach 1.3 times the
            // radius, but along a diagonal that is only about 0.92 on either axis.
            using (mesh.At(Vector3.Zero, new(0, 45 + i * 90, 0)))
            {
                mesh.Paint(Steel).Prism(default, 0.3f, new(
                    radius * 0.7f, 0), new(radius * 1.3f, 0), new(radius * 0.75f, height), new(radius * 0.5f, height));
                mesh.Paint(Palette.Amber).Top(HullTile.Hazard, new(0, 0.36f, radius * 0.9f), 0.9f, 0.16f);
            }
        }
        Lamp = (new(0, 1.7f, 0), Palette.Power.Shade(1.9f), 9);
    }

    private void Turbine()
    {
        float radius = depth / 2;
        // Placed so that the widest part of the casing ends 0.1 below the full height.
        var axis = Vector3.Up * (height - radius - 0.1f);
        // Takes a share of half the width, from -1 at one end to 1 at the other: at width 6, a
        // share of 0.22 is 0.66 from the middle.
        Vector3 Along(float share) => axis + Vector3.Right * share * width / 2;
        Block(Dark, Vector3.Zero, new(width * 0.85f, 0.5f, depth), taper: 0.9f);
        // The hot core shows only where the casing leaves gaps, in the middle and between 0.12 and
        // 0.22. Its open ends at 0.3 are hidden inside the steel, which starts at 0.22.
        mesh.Paint(Heat, glow: 1).Limb(Along(-0.3f), Along(0.3f), radius * 0.8f, radius * 0.8f, 10, capped: false);
        mesh.Mirrored(() =>
        {
            mesh.Paint(Dark.Shade(1.5f)).Limb(Along(0.04f), Along(0.12f), radius, radius, 10);
            mesh.Paint(Steel).Limb(Along(0.22f), Along(0.75f), radius, radius, 10);
            mesh.Paint(Trim).Limb(Along(0.75f), Along(1), radius * 0.92f, radius * 0.5f, 10);
            mesh.Paint(Palette.Amber).Front(HullTile.Hazard, new(width * 0.2f, 0.25f, depth / 2), width * 0.35f, 0.2f);
        });
        Lamp = (new(0, 1, depth / 2 + 0.3f), Heat.Shade(1.1f), 4.5f);
    }

    private void Tank()
    {
        float radius = width * 0.46f;
        Drum(Dark, Vector3.Zero, width / 2, 0.3f);
        // The parts stack without gaps: at height 3 the body runs from 0.3 to 2.55, the shoulder
        // to 2.85 and the cap to 3.
        Drum(Trim, new(0, 0.3f, 0), radius, height - 0.75f);
        Drum(Palette.Amber.Shade(0.85f), new(0, height * 0.62f, 0), radius + 0.015f, 0.22f);
        Drum(Trim, new(0, height - 0.45f, 0), radius, 0.3f, taper: 0.55f);
        Drum(Dark, new(0, height - 0.15f, 0), radius * 0.3f, 0.15f, sides: 6);
        mesh.Paint(Palette.Power, glow: 1).Box(new(0, height * 0.38f, radius - 0.02f), new(0.12f, 0.7f, 0.08f));
    }

    private void Pipes()
    {
        Color[] colors = [Trim, Palette.Amber.Shade(0.8f), Steel, Color.Hex(0xa3503f), Trim];
        for (int i = 0; i < colors.Length; i++)
        {
            // Centred for five pipes, so the 2 has to change with the number of colours.
            float x = (i - 2) * width * 0.19f;
            float radius = i % 2 == 0 ? 0.22f : 0.14f;
            float top = height - 0.2f - i % 3 * 0.2f;
            // Goes up, bends back and ends 0.2 behind the piece, so that the pipe seems to run on
            // into the wall it stands against.
            mesh.Paint(colors[i]).Tube(
                [new(x, 0, 0.05f), new(x, top - 0.3f, 0.05f), new(x, top, -0.15f), new(x, top, -depth / 2 - 0.2f)], radius, radius, 6);
        }
        Block(Dark, new(0, 0, 0), new(width, 0.3f, depth));
        Block(Dark, new(0, 1.15f, 0), new(width * 0.94f, 0.16f, depth * 0.85f));
        // A ring lies flat by itself; the quarter turn about x stands it up as a hand wheel facing
        // the room.
        using (mesh.At(new(0, 0.8f, depth / 2), new(90, 0, 0)))
        {
            mesh.Paint(Palette.Danger)
                .Ring(Vector3.Zero, 0.16f, 0.24f, height: 0.06f, sides: 8).Box(Vector3.Zero, new(0.4f, 0.05f, 0.06f));
        }
    }

    private void Pillar()
    {
        Block(Dark.Shade(1.3f), Vector3.Zero, new(width, 0.5f, depth), taper: 0.85f);
        // Each layer is a little wider than the one it wraps, 0.74 for the shaft, 0.77 for the
        // stripes and 0.78 for the light, or the bands would vanish inside the shaft.
        mesh.Paint(Steel)
            .Cased(HullTile.Panel, HullTile.Blank, new(0, height / 2, 0), new(width * 0.74f, height - 0.1f, depth * 0.74f));
        mesh.Paint(Palette.Amber).Cased(HullTile.Hazard, HullTile.Blank, new(0, 0.75f, 0), new(width * 0.77f, 0.25f, depth * 0.77f));
        mesh.Paint(Palette.Power, glow: 1).Box(new(0, 2.1f, 0), new(width * 0.78f, 0.09f, depth * 0.78f));
        Block(Dark.Shade(1.5f), new(0, height - 0.3f, 0), new(width * 0.92f, 0.3f, depth * 0.92f), bevel: 0.07f);
        Lamp = (new(0, 2.1f, 0), Palette.Power.Shade(0.7f), 4.5f);
    }

    private void ChartTable()
    {
        float radius = width / 2;
        Drum(Dark, Vector3.Zero, radius * 0.65f, height - 0.3f, taper: 1.3f, sides: 8);
        Drum(Steel, new(0, height - 0.3f, 0), radius * 1.06f, 0.25f, sides: 8);
        // The square's corners reach about 0.96 of the radius, which keeps them on the eight-sided
        // top even at the middle of its edges, about 0.98 out.
        mesh.Paint(Palette.Power, glow: 1).Top(HullTile.Chart, new(0, height - 0.04f, 0), radius * 1.36f, radius * 1.36f);
        mesh.Paint(Color.Hex(0x8feeff), glow: 0.55f).Ball(new(0, height + 0.7f, 0), 0.3f, sides: 8);
        // The ring and its small ball share this tilt, so the ball at 0.58 stays on the ring
        // between its radii of 0.56 and 0.6.
        using (mesh.At(new(0, height + 0.7f, 0), new(18, 0, 12)))
        {
            mesh.Paint(Palette.Power, glow: 1)
                .Ring(Vector3.Zero, 0.56f, 0.6f).Paint(Palette.Amber, glow: 1).Ball(new(0.58f, 0, 0), 0.08f, 5);
        }
        Lamp = (new(0, height + 0.9f, 0), Palette.Power.Shade(1.2f), 6);
    }
}
