/*
 * Scatters decoration over a room's floor and gathers it in one hull mesh, with baked lamps beside
 * it for the lit vents. AddTo first paints a centrepiece if the room qualifies, then tries random
 * plates, asks IsFree about them and lets the room's list of pieces take turns on the plates that
 * pass. The piece methods model around the origin and rely on AddTo having moved the builder to
 * the plate. Mesh, random generator and taken places are shared by them all and never reset, so an
 * instance is good for one call of AddTo.
 */
namespace Quorvel.Content;

/// <summary>What lies on a room's floor and stops nobody: painted markings, lit vents, cables and wreckage.</summary>
internal sealed class FloorDressing(DeckLayout layout, DeckStyle style, Rect extent)
{
    /// <summary>
    /// Just above the 0.008 at which FloorModel lays its dashes, so that paint from here covers
    /// them instead of flickering.
    /// </summary>
    private const float MarkHeight = 0.011f;
    private const float SquareMetresPerPiece = 20;
    private const float PieceRadius = 1.1f;
    private const float EmblemRadius = 3.1f;

    private static readonly Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    // The strokes of a painted digit: top, upper left, upper right, middle, lower left, lower right, bottom.
    private static readonly Vector2[] strokes = [new(0, 2), new(-1, 1), new(1, 1), new(0, 0), new(-1, -1), new(1, -1), new(0, -2)];
    /// <summary>
    /// Bit n of an entry switches on strokes[n], so the order of the strokes and these values must
    /// change together.
    /// </summary>
    private static readonly int[] digits = [0x77, 0x24, 0x5d, 0x6d, 0x2e, 0x6b, 0x7b, 0x25, 0x7f, 0x6f];

    // Rooms lie every way round in a ship under one fixed view, so a painted number is seen upside down as often as not:
    // only the digits that still read as digits when turned.
    private static readonly int[] turnable = [0, 1, 2, 5, 6, 8, 9];

    private readonly MeshBuilder mesh = new();
    /// <summary>
    /// Seeded from the letters of the name, so a room looks the same each time it is built.
    /// Placement and pieces draw from this one sequence: an added or removed draw changes whatever
    /// comes after it.
    /// </summary>
    private readonly Random chance = new(layout.Name.Sum(letter => letter));
    /// <summary>
    /// Centres of the plates already used, in order; the count also picks the next piece.
    /// </summary>
    private readonly List<Vector3> taken = [];

    public void AddTo(SceneObject floor)
    {
        if (layout.Purpose == RoomPurpose.Corridor)
        {
            return;
        }

        // As a prop it is overgrown, but starts no Mold of its own.
        var dressing = floor.AddChild("Dressing");
        dressing.Tag = Room.PropsTag;
        // The emblem goes before the marks of a purpose, so a large infirmary gets it in place of
        // its cross.
        if (MathF.Min(extent.Width, extent.Height) >= 20 && IsFloorAround(extent.Center, EmblemRadius))
        {
            AddEmblem(new Vector3(extent.Center.X, MarkHeight, extent.Center.Y));
        }
        else if (layout.Purpose == RoomPurpose.Infirmary)
        {
            AddCross(new Vector3(extent.Center.X, MarkHeight, extent.Center.Y));
        }
        else if (layout.Purpose == RoomPurpose.Workshop)
        {
            AddWorkBay(new Vector3(extent.Center.X, MarkHeight, extent.Center.Y));
        }

        // Pieces are laid in this order and the list starts over when it runs out. An entry listed
        // twice turns up twice as often, and a small room may see just the first few.
        Action[] pieces = layout.Purpose switch
        {
            RoomPurpose.Mess => [AddNumber, AddSpilledMeal, () => AddLitVent(dressing), AddWreckage, AddSpilledMeal, AddCable],
            RoomPurpose.Infirmary => [AddNumber, AddDroppedKit, () => AddLitVent(dressing), AddDroppedKit, AddCable, AddWreckage],
            RoomPurpose.Workshop => [AddScrap, AddCable, () => AddLitVent(dressing), AddScrap, AddNumber],
            _ => [AddNumber, () => AddLitVent(dressing), AddWreckage, AddCable, AddBay, () => AddLitVent(dressing), AddWreckage],
        };
        // A room of 24 by 16 has 384 square metres, which gives 19 pieces and at most 114
        // attempts. The limit on attempts ends the loop in rooms too crowded to hold them; below
        // 20 square metres nothing is scattered.
        int wanted = (int)(layout.Floors.Sum(area => area.Width * area.Height) / SquareMetresPerPiece);
        for (int attempt = 0; attempt < wanted * 6 && taken.Count < wanted; attempt++)
        {
            // In the middle of a plate.
            var place = new Vector3(
                extent.X + 1 + 2 * chance.Next((int)extent.Width / 2), 0, extent.Y + 1 + 2 * chance.Next((int)extent.Height / 2));
            if (IsFree(place))
            {
                // Must come before the piece is added: the index below counts this place, and
                // AddLitVent reads it as the last entry.
                taken.Add(place);
                using (mesh.At(place, new(0, 90 * chance.Next(4), 0)))
                {
                    pieces[(taken.Count - 1) % pieces.Length]();
                }
            }
        }
        // Mapped to the lightmap by the same kind of plane as the floor, so a piece takes its
        // light from the spot it lies on if the extent is the floor's too.
        dressing.AddHull(mesh.BuildHull($"{layout.Name} dressing", FloorModel.PlaneOver(extent)));
    }

    private float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());

    /// <summary>
    /// Tests four corners of a square and not what lies between them; the corners may fall in
    /// different floor areas.
    /// </summary>
    private bool IsFloorAround(Vector2 place, float reach) =>
        corners.All(corner => layout.Floors.Exists(area => area.Contains(place + corner * reach)));

    private bool IsFree(Vector3 place)
    {
        var fromMiddle = Vector2.Abs(new Vector2(place.X, place.Z) - extent.Center);
        // The lane runs along the longer side, so the distance across it counts. This has to agree
        // with AlongLane and the lane's width in FloorModel.
        bool isOnLane = (extent.Width > extent.Height ? fromMiddle.Y : fromMiddle.X) < 2;
        // The middle stays clear for 3.1 + 1.1 = 4.2 metres, whether or not an emblem was painted
        // there.
        return !isOnLane && fromMiddle.Length() > EmblemRadius + PieceRadius
            && IsFloorAround(new Vector2(place.X, place.Z), reach: 2)
            && layout.Furniture.TrueForAll(item => Vector3.Distance(item.Position, place) > item.Size.Flat.Length() / 2 + PieceRadius)
            && taken.TrueForAll(other => Vector3.Distance(other, place) > 2.5f);
    }

    private void AddEmblem(Vector3 center)
    {
        mesh.Paint(style.Floor.Shade(0.5f)).Ring(center, EmblemRadius - 0.5f, EmblemRadius + 0.15f, sides: 32);
        for (int i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees with arcs of 34 leave gaps of 11. The small lift keeps the
            // arcs from flickering against the dark ring.
            using (mesh.At(center + Vector3.Up * 0.003f, new(0, i * 45, 0)))
            {
                mesh.Paint(style.Accent.Shade(0.75f)).Ring(Vector3.Zero, EmblemRadius - 0.14f, EmblemRadius, sides: 3, degrees: 34);
                mesh.Paint(style.Lamp, glow: 0.9f)
                    .Ring(Vector3.Zero, EmblemRadius - 0.36f, EmblemRadius - 0.29f, sides: 2, degrees: 14);
            }
        }
    }

    /// <summary>The ward's mark, painted where the stretchers were set down.</summary>
    private void AddCross(Vector3 center)
    {
        // The dark cross is 0.4 longer and wider than the bright one above it, which leaves a rim
        // of 0.2 all round.
        mesh.Paint(style.Floor.Shade(0.55f)).Patch(center, new(3.3f, 1.3f)).Patch(center, new(1.3f, 3.3f));
        mesh.Paint(style.Accent.Shade(0.62f), glow: 0.1f)
            .Patch(center + Vector3.Up * 0.003f, new(2.9f, 0.9f)).Patch(center + Vector3.Up * 0.003f, new(0.9f, 2.9f));
    }

    /// <summary>The square where hulls were cut, striped at its edges and scorched in its middle.</summary>
    private void AddWorkBay(Vector3 center)
    {
        const float halfWidth = 2.4f, halfDepth = 1.8f, stripe = 0.22f;
        // These two stripes are lengthened to 5.02 to cover the corners; the side stripes are
        // shortened to 3.38 and end exactly at their inner edges, 1.69 from the middle.
        mesh.Paint(style.Accent.Shade(0.7f))
            .Top(HullTile.Hazard, center + new Vector3(0, 0, halfDepth), 2 * halfWidth + stripe, stripe)
            .Top(HullTile.Hazard, center - new Vector3(0, 0, halfDepth), 2 * halfWidth + stripe, stripe);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            using (mesh.At(center + new Vector3(side * halfWidth, 0, 0), new(0, 90, 0)))
            {
                mesh.Top(HullTile.Hazard, Vector3.Zero, 2 * halfDepth - stripe, stripe);
            }
        }
        mesh.Paint(style.Floor.Shade(0.45f)).Patch(center + Vector3.Up * 0.002f, new(1.6f, 1.2f));
        mesh.Paint(style.Floor.Shade(0.3f)).Patch(center + Vector3.Up * 0.004f, new(0.9f, 0.6f));
    }

    /// <summary>Offcuts and loose bolts, and the tool someone put down and never came back for.</summary>
    private void AddScrap()
    {
        for (int i = 0; i < 4; i++)
        {
            using (mesh.At(MeshBuilder.Spoke(Between(0, 360)) * Between(0.2f, 1), new(0, Between(0, 180), 0)))
            {
                mesh.Paint(style.Wall.Shade(Between(0.7f, 1.3f))).Box(new(0, 0.02f, 0), new(Between(0.3f, 0.6f), 0.04f, Between(0.15f, 0.3f)));
            }
        }
        for (int bolt = 0; bolt < 5; bolt++)
        {
            var foot = MeshBuilder.Spoke(Between(0, 360)) * Between(0.3f, 1.2f) + Vector3.Up * 0.03f;
            mesh.Paint(Palette.HullTrim).Limb(foot, foot + MeshBuilder.Spoke(Between(0, 360)) * 0.1f, 0.03f, 0.03f, 5);
        }

        // The spanner, its jaw to the floor.
        var grip = new Vector3(Between(-0.6f, -0.3f), 0.03f, Between(-0.5f, 0.5f));
        var along = MeshBuilder.Spoke(Between(0, 360));
        mesh.Paint(Palette.Danger.Shade(0.8f)).Limb(grip, grip + along * 0.3f, 0.035f, 0.035f, 5);
        // The jaw reaches from 0.52 to 0.72 along the tool and so overlaps the end of the shaft at
        // 0.55; its ring stops at 280 degrees to stay open.
        mesh.Paint(Palette.HullTrim).Limb(grip + along * 0.3f, grip + along * 0.55f, 0.03f, 0.03f, 5)
            .Ring(grip + along * 0.62f - Vector3.Up * 0.02f, 0.04f, 0.1f, height: 0.04f, sides: 6, degrees: 280);
    }

    /// <summary>A tray dropped mid-meal, its cups rolled away, and the stool kicked over getting up.</summary>
    private void AddSpilledMeal()
    {
        mesh.Paint(Color.Hex(0x8a5a2a).Shade(0.7f)).Patch(new(0.2f, MarkHeight, -0.1f), new(0.7f, 0.45f));
        using (mesh.At(new(0, 0.02f, 0), new(0, Between(-30, 30), 0)))
        {
            mesh.Paint(Palette.HullTrim.Shade(0.85f)).Box(Vector3.Zero, new(0.5f, 0.03f, 0.36f));
            // The tray's top is 0.015 above its centre, so the food lies 0.002 over it.
            mesh.Paint(Color.Hex(0xc8702a)).Patch(new(-0.1f, 0.017f, 0), new(0.18f, 0.14f));
        }
        for (int cup = 0; cup < 2; cup++)
        {
            var foot = MeshBuilder.Spoke(Between(0, 360)) * Between(0.5f, 0.9f) + Vector3.Up * 0.05f;
            var lying = MeshBuilder.Spoke(Between(0, 360)) * 0.14f;
            mesh.Paint(cup == 0 ? Color.Hex(0xd3dde6) : Palette.Suit.Shade(0.9f)).Limb(foot, foot + lying, 0.05f, 0.06f, 6);
        }

        // The stool, on its side.
        var seat = new Vector3(Between(-1, -0.6f), 0.17f, Between(0.3f, 0.7f));
        var along = MeshBuilder.Spoke(Between(0, 360));
        mesh.Paint(Palette.HullDark.Shade(1.5f)).Limb(seat, seat + along * 0.5f, 0.05f, 0.08f, 6);
        mesh.Paint(style.Accent.Shade(0.8f)).Limb(seat + along * 0.5f, seat + along * 0.58f, 0.17f, 0.17f, 8);
    }

    /// <summary>A kit torn open on the run, and what fell out of it.</summary>
    private void AddDroppedKit()
    {
        using (mesh.At(new(0, 0, 0), new(0, Between(-40, 40), 0)))
        {
            mesh.Paint(Color.Hex(0xd3dde6)).Box(new(0, 0.07f, 0), new(0.55f, 0.14f, 0.36f), bevel: 0.03f);
            mesh.Paint(Palette.Danger.Shade(0.9f))
                .Patch(new(0, 0.142f, 0), new(0.24f, 0.08f)).Patch(new(0, 0.143f, 0), new(0.08f, 0.24f));
            // The origin moves to the hinge at the top of the back edge, so the lid tilts about
            // its own edge and not about its middle.
            using (mesh.At(new(0, 0.14f, -0.2f), new(-70, 0, 0)))
            {
                mesh.Paint(Color.Hex(0xb8c6d2)).Box(new(0, 0, -0.18f), new(0.55f, 0.02f, 0.36f));
            }
        }
        for (int i = 0; i < 4; i++)
        {
            var foot = MeshBuilder.Spoke(Between(0, 360)) * Between(0.5f, 1.1f) + Vector3.Up * 0.035f;
            var lying = MeshBuilder.Spoke(Between(0, 360)) * (i % 2 == 0 ? 0.16f : 0.1f);
            mesh.Paint(i % 2 == 0 ? Color.White : Palette.Amber.Shade(0.9f)).Limb(foot, foot + lying, 0.035f, 0.035f, 5);
        }

        // A dressing unrolled across the plate.
        var start = MeshBuilder.Spoke(Between(0, 360)) * 0.5f;
        mesh.Paint(Color.Hex(0xe8eef4)).Tube(
            [start + Vector3.Up * 0.015f, start * 1.6f + new Vector3(0.2f, 0.015f, 0.1f), start * 2.4f + new Vector3(0, 0.015f, 0.3f)],
            0.04f, 0.04f, sides: 3);
    }

    /// <summary>
    /// Paints two digits, drawn separately, so they may be equal or start with a zero.
    /// </summary>
    private void AddNumber()
    {
        const float unit = 0.26f;
        mesh.Paint(Palette.HullTrim.Shade(0.9f));
        foreach (float x in (ReadOnlySpan<float>)[-0.42f, 0.42f])
        {
            int lit = digits[turnable[chance.Next(turnable.Length)]];
            foreach (var stroke in strokes.Where((_, index) => (lit >> index & 1) != 0))
            {
                // Strokes with X = 0 are the horizontal ones and get a wide patch, the others a
                // tall one. A digit reaches 0.32 to either side of its centre, which leaves 0.2
                // between the two.
                mesh.Patch(
                    new(x + stroke.X * unit, MarkHeight, stroke.Y * unit), stroke.X == 0 ? new(0.38f, 0.12f) : new(0.12f, 0.46f));
            }
        }
    }

    private void AddLitVent(SceneObject dressing)
    {
        mesh.Paint(style.Floor.Shade(0.35f)).Patch(Vector3.Up * MarkHeight, new(1.5f, 0.9f));
        for (int slot = -3; slot <= 3; slot++)
        {
            mesh.Paint(style.Lamp.Shade(0.85f), glow: 1).Patch(new(slot * 0.19f, MarkHeight + 0.003f, 0), new(0.07f, 0.66f));
        }
        // The lamp is a child of the dressing and not part of the mesh, so the builder's transform
        // doesn't move it and the place must be added by hand.
        dressing.AddLamp(taken[^1] + Vector3.Up * 0.8f, style.Lamp, intensity: 0.8f, range: 3.2f);
    }

    private void AddBay()
    {
        mesh.Paint(style.Accent.Shade(0.72f));
        for (int corner = 0; corner < 4; corner++)
        {
            using (mesh.At(Vector3.Up * MarkHeight, new(0, corner * 90, 0)))
            {
                // The two patches meet at z = 0.75 to form an L; four quarter turns make the
                // corners of a square 1.7 metres wide.
                mesh.Patch(new(0.6f, 0, 0.8f), new(0.5f, 0.1f)).Patch(new(0.8f, 0, 0.55f), new(0.1f, 0.4f));
            }
        }
    }

    /// <summary>A plate torn from its bed, and the pieces around it.</summary>
    private void AddWreckage()
    {
        mesh.Paint(style.Floor.Shade(0.45f)).Top(HullTile.Grate, Vector3.Up * MarkHeight, 1.1f, 1.1f);
        using (mesh.At(new(0.45f, 0.06f, 0.35f), new(4, Between(15, 60), 3)))
        {
            mesh.Paint(style.Floor.Shade(1.1f)).Cased(HullTile.Blank, HullTile.Plate, Vector3.Zero, new(1.1f, 0.05f, 1.1f));
        }
        for (int i = 0; i < 5; i++)
        {
            using (mesh.At(MeshBuilder.Spoke(Between(0, 360)) * Between(0.8f, 1.4f), new(0, Between(0, 180), 0)))
            {
                // Centred on the floor, so the lower half is sunk and 0.05 shows.
                mesh.Paint(style.Wall.Shade(Between(0.5f, 1.3f)))
                    .Box(Vector3.Zero, new(Between(0.1f, 0.4f), 0.1f, Between(0.06f, 0.16f)));
            }
        }
    }

    private void AddCable()
    {
        mesh.Paint(Palette.HullDark.Shade(1.3f)).Cased(HullTile.Blank, HullTile.Vent, new(-1.2f, 0.04f, 0), new(0.45f, 0.1f, 0.55f));
        foreach (var color in (ReadOnlySpan<Color>)[Palette.HullDark.Shade(0.7f), Palette.Suit.Shade(0.6f)])
        {
            float phase = Between(0, 6);
            float sway = Between(0.5f, 0.9f);
            // The sway grows with i / 9 from nothing, so both cables leave the box at one point
            // and part further on. The last point is at x = 1.87, inside the 2 metres that IsFree
            // tested for floor.
            Vector3[] path = [.. Enumerable.Range(0, 10).Select(i =>
                new Vector3(i * 0.33f - 1.1f, 0.04f, MathF.Sin(phase + i * 0.7f) * sway * i / 9))];
            mesh.Paint(color).Tube(path, 0.05f, 0.05f, sides: 4);
        }
    }
}
