/*
 * Collects figures as one list of straight edges, cutting curves and arcs into short lines. The
 * pen is where the next edge begins, and start is where the current figure began. MoveTo ends the
 * figure before it, but the last one stays open until EndFigure is called, as Coverage does before
 * reading the edges. Read turns path text into the same calls.
 */
using System.Globalization;

namespace Quorvel.Engine;

/// <summary>A shape flattened to straight edges, ready to be filled or stroked.</summary>
internal sealed class Outline
{
    private const int CurveSteps = 10;

    private Vector2 start;
    private Vector2 pen;

    /// <summary>An edge that is not <c>Drawn</c> only closes an open figure for filling.</summary>
    public List<(Vector2 From, Vector2 To, bool Drawn)> Edges { get; } = [];

    public Outline Clear()
    {
        Edges.Clear();
        start = pen = default;
        return this;
    }

    public void MoveTo(Vector2 point)
    {
        EndFigure();
        start = pen = point;
    }

    public void LineTo(Vector2 point)
    {
        Edges.Add((pen, point, true));
        pen = point;
    }

    /// <summary>
    /// Raises the curve to a cubic of the same shape: with the pen at 0, control 3 and end 6, the
    /// inner points are 2 and 4.
    /// </summary>
    public void CurveTo(Vector2 control, Vector2 end) =>
        CurveTo(Vector2.Lerp(pen, control, 2f / 3), Vector2.Lerp(end, control, 2f / 3), end);

    public void CurveTo(Vector2 first, Vector2 second, Vector2 end)
    {
        // LineTo moves the pen at each step, so the curve's beginning has to be kept.
        var from = pen;
        for (var step = 1; step <= CurveSteps; step++)
        {
            var t = (float)step / CurveSteps;
            var s = 1 - t;
            LineTo(s * s * s * from + 3 * s * s * t * first + 3 * s * t * t * second + t * t * t * end);
        }
    }

    /// <summary>Follows a circle; degrees run clockwise from twelve o'clock.</summary>
    public void Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, bool joined)
    {
        const float degreesPerStep = 4;
        // Rounded down, so a step can slightly exceed the constant: 90 degrees give 22 steps of
        // about 4.09.
        var steps = Math.Max(1, (int)(MathF.Abs(toDegrees - fromDegrees) / degreesPerStep));
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180);
            // With y running down, 0 degrees is straight above the centre and 90 is to its right.
            var point = centre + radius * new Vector2(sin, -cos);
            if (step == 0 && !joined)
            {
                MoveTo(point);
            }
            else
            {
                LineTo(point);
            }
        }
    }

    /// <summary>
    /// Adds a drawn edge and leaves the pen on start, so EndFigure then has nothing to add.
    /// </summary>
    public void Close() => LineTo(start);

    public void EndFigure()
    {
        if (pen != start)
        {
            Edges.Add((pen, start, false));
            pen = start;
        }
    }

    /// <summary>Reads a path of absolute commands: M, L, H, V, Q, C and Z. Points after M or L continue the line.</summary>
    public Outline Read(ReadOnlySpan<char> path)
    {
        // Lets a path begin with a bare point, which is taken as a move.
        var command = 'M';
        while (!(path = path.TrimStart(" ,\n")).IsEmpty)
        {
            if (char.IsLetter(path[0]))
            {
                command = path[0];
                path = path[1..];
            }

            switch (command)
            {
                case 'M':
                    MoveTo(Point(ref path));
                    command = 'L';
                    break;
                case 'L':
                    LineTo(Point(ref path));
                    break;
                case 'H':
                    LineTo(pen with { X = Number(ref path) });
                    break;
                case 'V':
                    LineTo(pen with { Y = Number(ref path) });
                    break;
                case 'Q':
                    // Arguments are evaluated from left to right, each taking its numbers off the
                    // front of the path.
                    CurveTo(Point(ref path), Point(ref path));
                    break;
                case 'C':
                    CurveTo(Point(ref path), Point(ref path), Point(ref path));
                    break;
                case 'Z':
                    Close();
                    command = 'M';
                    break;
                default:
                    throw new FormatException($"Unknown path command '{command}'.");
            }
        }

        return this;
    }

    private static Vector2 Point(ref ReadOnlySpan<char> path) => new(Number(ref path), Number(ref path));

    private static float Number(ref ReadOnlySpan<char> path)
    {
        path = path.TrimStart(" ,\n");
        // A number runs on through digits, points and minus signs, so neighbours need a separator:
        // "4-5" is taken as one piece and fails to parse.
        var length = path.IndexOfAnyExcept("-.0123456789") is >= 0 and var end ? end : path.Length;
        var number = float.Parse(path[..length], CultureInfo.InvariantCulture);
        path = path[length..];
        return number;
    }
}
