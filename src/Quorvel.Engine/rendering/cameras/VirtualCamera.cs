namespace Quorvel.Engine;

/// <summary>A point of view that the <see cref="CameraBrain"/> takes while it has the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    // A target that moves farther in one frame was put somewhere else, and the view cuts to it.
    private const float CutDistance = 8;

    internal static readonly List<VirtualCamera> Active = [];

    private Transform? followed;
    private Vector3 lastTargetPosition;

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 35;

    /// <summary>Without a target the camera stays where its object is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From the target to the camera, in world axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Real seconds in which the camera makes up nearly all of its lag.</summary>
    public float Damping { get; set; }

    /// <summary>When set, the camera turns toward it; otherwise it keeps its object's rotation.</summary>
    public Transform? LookAt { get; set; }

    public Vector3 LookAtOffset { get; set; }

    public CameraNoise? Noise { get; set; }

    internal CameraPose Pose => new(Transform.Position + (Noise?.Displacement ?? default), Transform.Rotation, FieldOfView);

    /// <summary>Looks down by <paramref name="pitch"/> along <paramref name="yaw"/> at a point above the followed target.</summary>
    public void Frame(float pitch, float yaw, float distance, float height = 1)
    {
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        Transform.Rotation = rotation;
        Offset = Vector3.UnitY * height - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
    }

    internal void Track()
    {
        if (Follow.Exists())
        {
            var target = Follow.Position;
            bool cut = followed != Follow || Damping <= 0 || Vector3.Distance(target, lastTargetPosition) > CutDistance;
            float share = cut ? 1 : 1 - MathF.Pow(0.01f, Clock.RealDelta / Damping);
            Transform.Position = Vector3.Lerp(Transform.Position, target + Offset, share);
            followed = Follow;
            lastTargetPosition = target;
        }
        if (LookAt.Exists())
        {
            Transform.LookAt(LookAt.Position + LookAtOffset);
        }
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
