using Jitter2.Collision;

namespace Quorvel.Engine;

/// <summary>How a shape stands to another: the gap between them and the nearest spot on the other's surface.</summary>
/// <param name="Gap">Negative when they overlap.</param>
/// <param name="Normal">Points away from the other shape; zero when the two cores meet.</param>
/// <param name="Point">On the other shape.</param>
internal readonly record struct Contact(float Gap, Vector3 Normal, Vector3 Point)
{
    private const float Tiny = 1e-6f;

    public static Contact Between(in Solid shape, in Solid other)
    {
        if (shape.IsRound)
        {
            return OfRound(shape, other);
        }

        if (!other.IsRound)
        {
            return OfBoxes(shape, other);
        }

        var reverse = OfRound(other, shape);
        return new Contact(reverse.Gap, -reverse.Normal, reverse.Point + reverse.Normal * reverse.Gap);
    }

    public static bool Overlap(in Solid shape, in Solid other) => Between(shape, other).Gap <= 0;

    private static Contact OfRound(in Solid round, in Solid other)
    {
        var nearest = other.ToLocal(round.Center - other.Center);
        if (round.Half.Y > 0)
        {
            var half = other.ToLocal(round.Y * round.Half.Y);
            nearest = NearestOnLine(nearest - half, half * 2, other);
        }

        var outward = other.BeyondCore(nearest);
        var distance = outward.Length();
        var normal = distance > Tiny ? other.ToWorld(outward / distance) : Vector3.Zero;
        var point = other.Center + other.ToWorld(nearest - outward) + normal * other.Radius;
        return new Contact(distance - round.Radius - other.Radius, normal, point);
    }

    // Along a line, the slope of the squared distance to a box only rises, and is straight between the places where the
    // line crosses the plane of a face. So bracket its zero between two such places, then interpolate.
    private static Vector3 NearestOnLine(Vector3 start, Vector3 line, in Solid box)
    {
        var (low, lowSlope) = (0f, Vector3.Dot(line, box.BeyondCore(start)));
        if (lowSlope >= 0)
        {
            return start;
        }

        var (high, highSlope) = (1f, Vector3.Dot(line, box.BeyondCore(start + line)));
        if (highSlope <= 0)
        {
            return start + line;
        }

        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var t = ((face % 2 == 0 ? box.Half[axis] : -box.Half[axis]) - start[axis]) / line[axis];
            if (!(t > low && t < high))
            {
                continue;
            }

            var slope = Vector3.Dot(line, box.BeyondCore(start + line * t));
            if (slope < 0)
            {
                (low, lowSlope) = (t, slope);
            }
            else
            {
                (high, highSlope) = (t, slope);
            }
        }

        return start + line * (low + (high - low) * lowSlope / (lowSlope - highSlope));
    }

    private static Contact OfBoxes(in Solid box, in Solid other)
    {
        // Measured from the other's centre, so that precision does not fall off at the far end of a level.
        var apart = NarrowPhase.Distance(
            SupportPrimitives.CreateBox(box.Half), SupportPrimitives.CreateBox(other.Half), box.Rotation, other.Rotation,
            box.Center - other.Center, Vector3.Zero, out _, out var point, out var normal, out var gap);
        return apart ? new Contact(gap, -normal, other.Center + (Vector3)point) : new Contact(-Tiny, Vector3.Zero, box.Center);
    }
}
