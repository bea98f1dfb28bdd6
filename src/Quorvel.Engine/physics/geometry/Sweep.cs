namespace Quorvel.Engine;

/// <summary>Finds where a ray or a moving shape first meets one other shape. Directions are of unit length.</summary>
internal static class Sweep
{
    private const float Touching = 1e-4f;
    private const float Parallel = 1e-5f;
    private const int MaxSteps = 32;

    /// <summary>A ray that starts inside the target misses it.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, float reach, in Solid target, out float distance, out Contact contact)
    {
        (distance, contact) = (0, default);
        if (target.Radius > 0)
        {
            return target.DistanceTo(origin) > 0 && Shape(Solid.Sphere(origin, 0), direction, reach, target, out distance, out contact);
        }

        var start = target.ToLocal(origin - target.Center);
        var heading = target.ToLocal(direction);
        var (enter, leave, face) = (float.NegativeInfinity, reach, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < Parallel)
            {
                if (MathF.Abs(start[axis]) > target.Half[axis] + Touching)
                {
                    return false;
                }

                continue;
            }

            var side = MathF.CopySign(target.Half[axis], heading[axis]);
            var near = (-side - start[axis]) / heading[axis];
            leave = MathF.Min(leave, (side - start[axis]) / heading[axis]);
            if (near > enter)
            {
                (enter, face) = (near, axis);
            }
        }

        if (enter < 0 || enter > leave)
        {
            return false;
        }

        var normal = Vector3.Zero;
        normal[face] = -MathF.Sign(heading[face]);
        (distance, contact) = (enter, new Contact(0, target.ToWorld(normal), origin + direction * enter));
        return true;
    }

    /// <summary>A shape that already touches the target meets it at once if it moves deeper, and otherwise not at all.</summary>
    public static bool Shape(in Solid shape, Vector3 direction, float reach, in Solid target, out float distance, out Contact contact)
    {
        distance = 0;
        contact = Contact.Between(shape, target);

        // Advancing to the plane that separates the two can never pass through the target.
        for (var step = 0; step < MaxSteps; step++)
        {
            var closing = -Vector3.Dot(contact.Normal, direction);
            if (closing < Parallel)
            {
                return false;
            }

            if (contact.Gap <= Touching)
            {
                return true;
            }

            distance += contact.Gap / closing;
            if (distance > reach)
            {
                return false;
            }

            var next = Contact.Between(shape.At(shape.Center + direction * distance), target);
            if (next.Normal == Vector3.Zero)
            {
                return true;
            }

            contact = next;
        }

        return true;
    }
}
