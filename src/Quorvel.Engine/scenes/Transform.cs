/*
 * Stores a local position, rotation and scale, and derives the world matrix and rotation from them
 * on demand. A changed local value calls Invalidate, which marks this transform and those below it
 * stale; reading a world value calls Resolve, which first brings the parent up to date. World
 * setters convert to local values through the parent.
 */
namespace Quorvel.Engine;

/// <summary>An object's pose and its place in the hierarchy. The world pose is worked out only when asked for.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    [Transient] private Matrix4x4 localToWorld;
    [Transient] private Quaternion rotation;
    [Transient] private bool isStale = true;

    /// <summary>Raised when the world pose changes, but only once until that pose has been read again.</summary>
    [field: Transient]
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // A default quaternion is all zeros and turns nothing, so the identity takes its place;
        // SetLocalPose itself makes no such check.
        set => SetLocalPose(localPosition, value == default ? Quaternion.Identity : value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
            {
                localScale = value;
                Invalidate();
            }
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return rotation;
        }
        // Resolve builds the world rotation as parent times local, so the parent's part is undone
        // from the left: under a parent yawed 90 degrees, a world yaw of 120 is stored as 30.
        set => LocalRotation = Parent is null ? value.Normalized : (Quaternion.Conjugate(Parent.Rotation) * value.Normalized).Normalized;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales above; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Resolve();
            return ref localToWorld;
        }
    }

    /// <summary>
    /// A scale of zero on an axis leaves no inverse; with the identity, world points then pass
    /// through unchanged, also in the Position setter of a child.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public void SetLocalPose(Vector3 position, Quaternion orientation)
    {
        if (localPosition != position || localRotation != orientation)
        {
            localPosition = position;
            localRotation = orientation;
            Invalidate();
        }
    }

    public void SetPose(Vector3 position, Quaternion orientation)
    {
        // Either setter can raise Moved. A handler that reads the pose after the first sees the
        // new position with the old rotation, and is called again if the rotation changes.
        Position = position;
        Rotation = orientation;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = (localRotation * Quaternion.Euler(euler)).Normalized;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    private void Invalidate()
    {
        // Whatever is below a stale transform is stale already.
        if (isStale)
        {
            return;
        }

        // Set before the children are visited: a handler on a child may read its world pose, and
        // Resolve must then rebuild this matrix rather than use the old one.
        isStale = true;
        foreach (var child in children)
        {
            child.Invalidate();
        }

        Moved?.Invoke();
    }

    private void Resolve()
    {
        if (!isStale)
        {
            return;
        }

        var local = localRotation.ToMatrix();
        if (localScale != Vector3.One)
        {
            // Scale stands on the left so that it acts first, along the object's own axes, before
            // the rotation.
            local = Matrix4x4.CreateScale(localScale) * local;
        }

        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        // The parent's field is read directly because its LocalToWorld, read just above, has
        // already refreshed it; these two lines must keep their order.
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        isStale = false;
    }
}
