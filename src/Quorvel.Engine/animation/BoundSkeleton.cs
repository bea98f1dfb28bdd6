namespace Quorvel.Engine;

/// <summary>
/// A skeleton's bones on one object. It hides a cut by keeping the gap between the last pose and the new one, and letting that
/// gap close while the new motion already plays.
/// </summary>
internal sealed class BoundSkeleton(Skeleton skeleton, Transform root)
{
    private readonly Transform?[] _bones = [.. skeleton.Names.Select(name => root.FindDeep(name) ?? OwnOrNone(root, name))];
    private readonly BonePose[] _gaps = new BonePose[skeleton.Count];
    private BonePose[] _pose = new BonePose[skeleton.Count];
    private BonePose[] _lastPose = new BonePose[skeleton.Count];
    private float _requestedEasing;
    private float _easing;
    private float _easingLeft;

    public Skeleton Skeleton => skeleton;

    public int PosedFrame { get; private set; } = int.MinValue;

    public void EaseNextPose(float seconds) => _requestedEasing = seconds;

    /// <summary>The rest pose, for the layers to work on.</summary>
    public Span<BonePose> BeginPose()
    {
        (_pose, _lastPose) = (_lastPose, _pose);
        skeleton.Rest.CopyTo(_pose);
        return _pose;
    }

    public void ApplyPose(float seconds)
    {
        if (PosedFrame != Clock.Frame - 1)
        {
            _easingLeft = 0;
        }
        else if (_requestedEasing > 0)
        {
            _easingLeft = _easing = _requestedEasing;
            for (var i = 0; i < _pose.Length; i++)
            {
                _gaps[i] = _lastPose[i].Minus(_pose[i]);
            }
        }

        _requestedEasing = 0;
        _easingLeft -= seconds;
        PosedFrame = Clock.Frame;
        var open = _easingLeft > 0 ? Scalar.SmoothStep(0, 1, _easingLeft / _easing) : 0;
        for (var i = 0; i < _pose.Length; i++)
        {
            if (open > 0)
            {
                _pose[i] = _pose[i].Plus(_gaps[i], open);
            }

            if (_bones[i] is { IsDestroyed: false } bone)
            {
                bone.SetLocalPose(_pose[i].Position, _pose[i].Rotation);
                bone.LocalScale = _pose[i].Scale;
            }
        }
    }

    private static Transform? OwnOrNone(Transform root, string name) => root.SceneObject.Name == name ? root : null;
}
