namespace Quorvel.Engine;

/// <summary>
/// An upright capsule that is moved by hand and slides along what it meets. Sideways and downward moves are separate: the
/// first is made a step's height clear of the floor, so that seams never catch it and it never rides up another unit.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MaxSlides = 4;
    private const float Skin = 0.005f;
    private const float GroundSnap = 0.02f;
    private const float SteepestGround = 0.7f;
    private const float Negligible = 1e-6f;

    private int movedInFrame = -1;

    /// <summary>The tallest ledge it walks onto.</summary>
    public float StepHeight { get; set; } = 0.15f;

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast all the moves of the last frame that had any really carried it.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || !float.IsFinite(Vector3.Sum(motion)))
        {
            return;
        }

        var body = Solid;
        var reach = body.Extents + new Vector3(motion.Length() + body.Radius);
        var nearby = CollisionWorld.Near(body.Center, reach, Physics.LayersMeeting(SceneObject.Layer));
        for (var i = nearby.Count - 1; i >= 0; i--)
        {
            if (nearby[i].Transform.IsChildOf(Transform))
            {
                nearby.RemoveAt(i);
            }
        }

        var lift = Vector3.UnitY * MathF.Min(StepHeight / 2, body.Half.Y);
        var lifted = Solid.Capsule(body.Center + lift, Quaternion.Identity, body.Half.Y - lift.Y, body.Radius);
        var freed = PushOutOfScenery(lifted, nearby);
        var moved = Slide(lifted.At(lifted.Center + freed), motion with { Y = 0 }, nearby) + freed;
        body = body.At(body.Center + moved);
        moved.Y = motion.Y > 0 ? Rise(body, motion.Y, nearby) : Fall(body, -motion.Y, nearby);
        if (moved != Vector3.Zero)
        {
            Transform.Position += moved;
        }

        var earlier = movedInFrame == Clock.Frame ? Velocity : Vector3.Zero;
        Velocity = Clock.Delta > 0 ? earlier + moved / Clock.Delta : Vector3.Zero;
        movedInFrame = Clock.Frame;
    }

    // A door can close on the character, and a dash places it without asking. Other units do not push it: it only cannot
    // walk deeper into them.
    private static Vector3 PushOutOfScenery(in Solid body, List<Collider> nearby)
    {
        var push = Vector3.Zero;
        foreach (var collider in nearby)
        {
            ref readonly var box = ref collider.Solid;
            if (box.IsRound)
            {
                continue;
            }

            var contact = Contact.Between(body.At(body.Center + push), box);
            if (contact.Normal == Vector3.Zero)
            {
                push += ShortestWayOut(body.Center + push, body.Radius, box);
            }
            else if (contact.Gap < -Skin && MathF.Abs(contact.Normal.Y) < SteepestGround)
            {
                push -= contact.Normal with { Y = 0 } * contact.Gap;
            }
        }

        return push;
    }

    private static Vector3 ShortestWayOut(Vector3 center, float radius, in Solid box)
    {
        var local = box.ToLocal(center - box.Center);
        var depth = box.Half - Vector3.Abs(local) + new Vector3(radius);
        var way = depth.X < depth.Z ? box.X * MathF.CopySign(depth.X, local.X) : box.Z * MathF.CopySign(depth.Z, local.Z);
        return way with { Y = 0 };
    }

    private static Vector3 Slide(in Solid body, Vector3 motion, List<Collider> nearby)
    {
        var moved = Vector3.Zero;
        var left = motion;
        for (var slide = 0; slide < MaxSlides && left.Length() > Negligible; slide++)
        {
            var direction = Vector3.Normalize(left);
            var distance = Travel(body.At(body.Center + moved), direction, left.Length(), nearby, out var normal);
            var wall = normal with { Y = 0 };
            moved += direction * distance;
            if (wall.Length() < Negligible)
            {
                break;
            }

            wall = Vector3.Normalize(wall);
            left -= direction * distance;
            left -= wall * Vector3.Dot(left, wall);

            // In a corner each wall would hand the move back to the other.
            if (Vector3.Dot(left, motion) <= 0)
            {
                break;
            }
        }

        return moved;
    }

    private static float Travel(in Solid body, Vector3 direction, float reach, List<Collider> nearby, out Vector3 normal)
    {
        normal = Vector3.Zero;
        foreach (var collider in nearby)
        {
            if (Sweep.Shape(body, direction, reach, collider.Solid, out var distance, out var contact))
            {
                (reach, normal) = (distance, contact.Normal);
            }
        }

        return reach;
    }

    private float Rise(in Solid body, float height, List<Collider> nearby)
    {
        IsGrounded = false;
        return Travel(body, Vector3.UnitY, height, nearby, out _);
    }

    private float Fall(in Solid body, float depth, List<Collider> nearby)
    {
        // The foot is narrower than the body, so that it touches no wall and still bridges a crack.
        var radius = body.Radius / 2;
        var foot = Solid.Sphere(body.Center + Vector3.UnitY * (StepHeight + radius - body.Extents.Y), radius);
        var nearest = StepHeight + depth + GroundSnap;
        IsGrounded = false;
        foreach (var collider in nearby)
        {
            if (!collider.Solid.IsRound && Sweep.Shape(foot, -Vector3.UnitY, nearest, collider.Solid, out var distance, out _))
            {
                (nearest, IsGrounded) = (distance, true);
            }
        }

        var rise = StepHeight - nearest;
        return !IsGrounded ? -depth : MathF.Abs(rise) < Skin / 10 ? 0 : rise;
    }
}
