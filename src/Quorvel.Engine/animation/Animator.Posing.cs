namespace Quorvel.Engine;

public sealed partial class Animator
{
    // Wide enough for the largest figure, and for the camera's move later in the frame.
    private const float ViewMargin = 3.5f;

    private static Frustum? s_view;

    [Transient] private BoundSkeleton? _bones;

    /// <summary>Leaves the bones alone while the main camera cannot see them. States and root motion go on all the same.</summary>
    public bool PosesOnlyInView { get; set; }

    /// <summary>Whether the bones were set in this frame, so that a constraint may now work on them.</summary>
    public bool IsFreshlyPosed => _bones?.PosedFrame == Clock.Frame;

    private bool IsInView => s_view?.Sees(new BoundingSphere(Transform.Position, ViewMargin)) ?? true;

    /// <summary>Lets the bones catch up with the coming pose instead of jumping to it.</summary>
    internal void EaseCut(float? seconds) => _bones?.EaseNextPose(seconds ?? _controller?.CutEasing ?? 0);

    private static void NoteView() => s_view = Camera.Main is { } camera ? new Frustum(camera.ViewProjection) : null;

    private void Pose(float seconds)
    {
        if (_controller is not { Skeleton: { Count: > 0 } skeleton })
        {
            return;
        }

        // The first pose is set even unseen: a ragdoll may start from it.
        if (_bones?.Skeleton != skeleton)
        {
            _bones = new BoundSkeleton(skeleton, Transform);
        }
        else if (PosesOnlyInView && !IsInView)
        {
            return;
        }

        var pose = _bones.BeginPose();
        foreach (var layer in Layers)
        {
            layer.Pose(pose);
        }

        _bones.ApplyPose(seconds);
    }
}
