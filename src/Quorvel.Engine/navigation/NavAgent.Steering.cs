namespace Quorvel.Engine;

public sealed partial class NavAgent
{
    // Beyond its radius, so that a step toward a wall never already touches it.
    private const float WallMargin = 0.12f;
    private const float CornerReach = 0.1f;
    private const float LookAheadReach = 1.5f;
    private const float CloseEnough = 0.3f;
    private const float SlowestApproach = 0.6f;
    private const float PostReach = 3;
    private const int FramesBetweenSightChecks = 20;

    private int framesToSightCheck;

    /// <summary>Where it stood when last asked, without looking for footing.</summary>
    internal Vector3 Standing => position;

    /// <summary>The push of the agents it overlaps, taken with its next move.</summary>
    internal Vector3 Jostle { get; set; }

    private bool IsFed => fedInFrame >= Clock.Frame - 1;

    internal void Steer(float seconds)
    {
        Jostle = Vector3.Zero;
        if (FindFooting() is not { } graph)
        {
            return;
        }

        var wanted = Vector3.Zero;
        if (HasPath && !IsStopped)
        {
            FollowPath(graph);
            wanted = HasPath ? WantedVelocity() : Vector3.Zero;
        }

        var step = Acceleration * seconds;

        // A turn costs no speed: the unit's legs are animated by the length of this vector.
        Velocity = wanted == Vector3.Zero
            ? Vector3.MoveTowards(Velocity, wanted, step)
            : Vector3.Normalize(wanted) * Scalar.MoveTowards(Velocity.Length(), wanted.Length(), step);
    }

    internal void MoveObject(float seconds)
    {
        if (IsFed || surface is null || (Velocity == Vector3.Zero && Jostle == Vector3.Zero))
        {
            return;
        }

        if (UpdatePosition)
        {
            WalkTo(position + Velocity * seconds);
            Transform.Position = position;
        }

        if (UpdateRotation && Velocity != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(Velocity), AngularSpeed * seconds);
        }
    }

    private static bool IsClear(NavGraph graph, Vector3 from, Vector3 to) =>
        graph.Grid.IsClear(NavGrid.Flatten(from), NavGrid.Flatten(to), NavCell.Any);

    private void FollowPath(NavGraph graph)
    {
        var corners = path.Corners;
        while (corner < corners.Count - 1)
        {
            var distance = Vector3.Distance(position, corners[corner]);
            if (distance > CornerReach && (distance > LookAheadReach || !IsClear(graph, position, corners[corner + 1])))
            {
                break;
            }

            corner++;
        }

        if (corner == corners.Count - 1 && HasArrived(corners[^2], corners[^1]))
        {
            corner++;
        }
        else if (--framesToSightCheck < 0)
        {
            // It may have been knocked behind something, or a door may have closed.
            framesToSightCheck = FramesBetweenSightChecks;
            if (!IsClear(graph, position, corners[corner]))
            {
                SetDestination(goal);
            }
        }
    }

    // A chase aims exactly at the edge of its reach, so a goal that can be stood on is reached only by passing it.
    private bool HasArrived(Vector3 legStart, Vector3 end)
    {
        var distance = Vector3.Distance(position, end);
        var exact = end == goal with { Y = 0 };
        return distance <= MathF.Max(StoppingDistance, exact ? 0 : CloseEnough)
            || (distance < CloseEnough && Vector3.Dot(end - position, end - legStart) <= 0);
    }

    private Vector3 WantedVelocity()
    {
        var ahead = SteeringTarget - position;
        var speed = Speed;
        if (AutoBraking && corner == path.Corners.Count - 1)
        {
            var room = MathF.Max(RemainingDistance - StoppingDistance, 0);
            speed = MathF.Min(speed, MathF.Max(MathF.Sqrt(Acceleration * room), SlowestApproach));
        }

        return ahead == Vector3.Zero ? ahead : Vector3.Normalize(ahead) * speed;
    }

    private Vector3 AroundPosts(Vector3 target)
    {
        foreach (var post in Navigation.Posts)
        {
            var center = post.Transform.Position with { Y = 0 };
            var (toPost, ahead) = (center - position, target - position);
            var along = Vector3.Dot(toPost, ahead);
            var room = post.Radius + Radius;
            if (along <= 0 || along >= ahead.LengthSquared() || toPost.Length() > PostReach + room)
            {
                continue;
            }

            var side = Vector3.Normalize(new Vector3(ahead.Z, 0, -ahead.X));
            var offset = Vector3.Dot(toPost, side);
            var detour = center - side * MathF.CopySign(room + WallMargin, offset);
            if (MathF.Abs(offset) < room && Navigation.Graph is { } graph && IsClear(graph, position, detour))
            {
                return detour;
            }
        }

        return target;
    }

    private void WalkTo(Vector3 point)
    {
        point = (point + Jostle) with { Y = 0 };
        Jostle = Vector3.Zero;
        if (point == position || !float.IsFinite(point.X + point.Z))
        {
            return;
        }

        var grid = Navigation.Graph!.Grid;
        var from = NavGrid.Flatten(position);

        // An agent that a door closed on may walk out of it.
        var blocking = grid.IsFree(from, NavCell.Any) ? NavCell.Any : NavCell.Baked;
        var reached = grid.Slide(from, NavGrid.Flatten(point), blocking);
        position = NavGrid.Raise(grid.Slide(reached, reached + NavGrid.Flatten(PushFromWalls(NavGrid.Raise(reached))), blocking));
    }

    // The area is baked for one radius; this keeps the broader units off the walls too.
    private Vector3 PushFromWalls(Vector3 point)
    {
        var room = Radius + WallMargin;
        var waist = point with { Y = Radius + NavGrid.CellSize };
        var push = Vector3.Zero;
        foreach (var collider in CollisionWorld.Near(waist, new Vector3(room, Radius, room), surface!.Layers))
        {
            var away = (waist + push - collider.ClosestPoint(waist + push)) with { Y = 0 };
            var distance = away.Length();
            if (distance > 0 && distance < room && collider.Solid.DistanceTo(waist) < room && collider.SceneObject != SceneObject)
            {
                push += away * (room / distance - 1);
            }
        }

        return push;
    }
}
