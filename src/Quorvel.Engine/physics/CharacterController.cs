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

    // A walk this close to square into a face is the one that a wall slide brings to a dead stop.
    private const float HeadOn = 0.9f;

    // A push meant for the other side is left to the wall slide, unless it is almost square.
    private const float Squint = 0.1f;

    // Walls stand straight; a block tipped further is no door post.
    private const float Upright = 0.999f;

    // How far past its own radius the body's middle may stand from an edge and still be led round it.
    private const float EdgeMargin = 0.05f;

    private int movedInFrame = -1;

    /// <summary>The tallest ledge it walks onto.</summary>
    public float StepHeight { get; set; } = 0.15f;

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast all the moves of the last frame that had any really carried it.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion) => Move(motion, LayerMask.Everything);

    /// <summary>Moves as <see cref="Move(Vector3)"/>, meeting only what lies on these layers.</summary>
    public void Move(Vector3 motion, LayerMask meeting)
    {
        if (!IsActiveAndEnabled || !float.IsFinite(Vector3.Sum(motion)))
        {
            return;
        }

        var body = Solid;
        var mask = new LayerMask(Physics.LayersMeeting(SceneObject.Layer).Bits & meeting.Bits);
        var nearby = Gather(body, motion.Length(), mask);
        var lift = Vector3.UnitY * MathF.Min(StepHeight / 2, body.Half.Y);
        var lifted = Solid.Capsule(body.Center + lift, Quaternion.Identity, body.Half.Y - lift.Y, body.Radius);
        var freed = PushOutOfScenery(lifted, nearby);
        var moved = Slide(lifted.At(lifted.Center + freed), motion with { Y = 0 }, ref nearby, mask) + freed;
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

    /// <summary>What the body may meet within this reach; the list is good until the next query.</summary>
    private List<Collider> Gather(in Solid body, float reach, LayerMask mask)
    {
        var nearby = CollisionWorld.Near(body.Center, body.Extents + new Vector3(reach + body.Radius), mask);
        for (var i = nearby.Count - 1; i >= 0; i--)
        {
            if (nearby[i].Transform.IsChildOf(Transform))
            {
                nearby.RemoveAt(i);
            }
        }

        return nearby;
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

    private Vector3 Slide(in Solid body, Vector3 motion, ref List<Collider> nearby, LayerMask mask)
    {
        var moved = Vector3.Zero;
        var left = motion;
        for (var slide = 0; slide < MaxSlides && left.Length() > Negligible; slide++)
        {
            var direction = Vector3.Normalize(left);
            var distance = Travel(body.At(body.Center + moved), direction, left.Length(), nearby, out var normal, out var face);
            var wall = normal with { Y = 0 };
            moved += direction * distance;
            if (wall.Length() < Negligible)
            {
                break;
            }

            wall = Vector3.Normalize(wall);
            if (slide == 0 && face is not null && Vector3.Dot(direction, wall) < -HeadOn)
            {
                var at = body.At(body.Center + moved);
                var blocked = left.Length() - distance;
                var aside = RoundEdge(at, direction, wall, face.Solid, blocked, ref nearby, mask);
                if (aside != Vector3.Zero)
                {
                    return moved + aside;
                }
            }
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

    /// <summary>
    /// A walk square into a face stops dead, however near its edge: the wall slide finds nothing to slide along. When the
    /// edge lies within about the body's width to one side and the way past it is open, as beside a door post, the walk
    /// is led sideways round the edge instead, as a person would step. A plain wall, a seam between two blocks, a
    /// corner or a closed door beyond the edge leave it stopped.
    /// </summary>
    /// <returns>The sideways step for the rest of this move, or zero.</returns>
    private Vector3 RoundEdge(in Solid body, Vector3 direction, Vector3 wall, in Solid face, float blocked, ref List<Collider> nearby, LayerMask mask)
    {
        if (face.IsRound || blocked <= Negligible || MathF.Abs(face.Y.Y) < Upright)
        {
            return Vector3.Zero;
        }

        // The face the body stands square to; near the edge the contact rounds off, but it is still that face.
        var (x, z) = (Vector3.Dot(face.X, wall), Vector3.Dot(face.Z, wall));
        var (outward, across) = MathF.Abs(x) >= MathF.Abs(z) ? (face.X * MathF.Sign(x), face.Z) : (face.Z * MathF.Sign(z), face.X);
        if (Vector3.Dot(outward, wall) < HeadOn)
        {
            return Vector3.Zero;
        }

        outward = Vector3.Normalize(outward with { Y = 0 });
        var half = MathF.Abs(Vector3.Dot(face.ToWorld(face.Half), across));
        var along = Vector3.Dot(body.Center - face.Center, across);
        var reach = body.Radius + EdgeMargin;
        var nearer = along >= 0 ? 1 : -1;
        var gathered = false;
        for (var turn = 0; turn < 2; turn++)
        {
            var side = turn == 0 ? nearer : -nearer;
            var toEdge = half - side * along;
            var sideways = across * side;
            if (toEdge < -body.Radius || toEdge > reach || Vector3.Dot(direction, sideways) < -Squint)
            {
                continue;
            }

            // Clear of the edge by the whole body, then room for the whole body beyond it.
            var step = toEdge + body.Radius + 2 * Skin;
            if (!gathered)
            {
                // The first query reached only as far as this move; the look round the edge reaches farther.
                nearby = Gather(body, step + 2 * body.Radius, mask);
                gathered = true;
            }

            if (Travel(body, sideways, step, nearby, out _, out _) < step
                || Travel(body.At(body.Center + sideways * step), -outward, 2 * body.Radius, nearby, out _, out _) < 2 * body.Radius)
            {
                continue;
            }

            return sideways * MathF.Min(blocked, step);
        }

        return Vector3.Zero;
    }

    private static float Travel(in Solid body, Vector3 direction, float reach, List<Collider> nearby, out Vector3 normal) =>
        Travel(body, direction, reach, nearby, out normal, out _);

    private static float Travel(in Solid body, Vector3 direction, float reach, List<Collider> nearby, out Vector3 normal, out Collider? met)
    {
        (normal, met) = (Vector3.Zero, null);
        foreach (var collider in nearby)
        {
            if (Sweep.Shape(body, direction, reach, collider.Solid, out var distance, out var contact))
            {
                (reach, normal, met) = (distance, contact.Normal, collider);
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
