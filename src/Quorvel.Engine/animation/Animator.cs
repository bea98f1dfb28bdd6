namespace Quorvel.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> for one object. States and parameters are addressed by the hash of their names, and
/// unknown ones are ignored. It can be used before it wakes, and keeps its state while disabled.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> Running = [];

    private AnimatorController? _controller;
    [Transient] private LayerPlayer[]? _layers;
    [Transient] private ParameterValues? _values;
    [Transient] private Dictionary<StateBehaviour, StateBehaviour>? _behaviours;
    [Transient] private bool _isListed;

    /// <summary>Another controller starts in its first states; parameters of the same name keep their values.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (value != _controller)
            {
                _controller = value;
                _layers = null;
                _behaviours = null;
                EaseCut(null);
            }
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>This frame's root motion, in the world's axes. Zero outside <see cref="IRootMotionListener.OnRootMotion"/>.</summary>
    [field: Transient]
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>Where this frame's root motion would take the object from where it is now.</summary>
    public Vector3 RootPosition
    {
        get => Transform.Position + DeltaPosition;
        set => DeltaPosition = value - Transform.Position;
    }

    /// <summary>Clips carry a unit but never turn it.</summary>
    public Quaternion RootRotation => Transform.Rotation;

    private LayerPlayer[] Layers => _layers ?? Install();

    private ParameterValues Values
    {
        get
        {
            _ = Layers;
            return _values!;
        }
    }

    internal static void StepAll()
    {
        NoteView();

        // Animators enabled by this pass are appended, and wait for the next one.
        var count = Running.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var animator = Running[i];
            animator._isListed = animator.IsActiveAndEnabled;
            if (animator._isListed)
            {
                Running[kept++] = animator;
                animator.Step();
            }
        }

        Running.RemoveRange(kept, count - kept);
    }

    internal StateBehaviour OwnCopyOf(StateBehaviour shared)
    {
        _behaviours ??= [];
        return _behaviours.TryGetValue(shared, out var own) ? own : _behaviours[shared] = shared.Copy();
    }

    protected override void OnEnable()
    {
        if (!_isListed)
        {
            _isListed = true;
            Running.Add(this);
        }
    }

    private LayerPlayer[] Install()
    {
        var values = _values = new ParameterValues(_controller?.Parameters ?? [], _values);
        return _layers = [.. (_controller?.Layers ?? []).Select((layer, index) => new LayerPlayer(this, layer, index, values))];
    }

    private void Step()
    {
        try
        {
            var seconds = (UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
            var travel = Advance(seconds);
            Pose(seconds);
            DeltaPosition = travel == Vector3.Zero ? travel : Vector3.TransformNormal(travel, Transform.LocalToWorld);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }

        AnnounceRootMotion();
        DeltaPosition = Vector3.Zero;
    }

    private Vector3 Advance(float seconds)
    {
        Values.Smooth(seconds);
        var travel = Vector3.Zero;
        foreach (var layer in Layers)
        {
            // The share belongs to the states that made the motion, before any transition of this frame.
            var share = layer.TravelShare;
            travel = Vector3.Lerp(travel, layer.Advance(seconds), share);
        }

        return travel;
    }

    private void AnnounceRootMotion()
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsActiveAndEnabled: true } and IRootMotionListener listener)
            {
                try
                {
                    listener.OnRootMotion();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, listener);
                }
            }
        }
    }
}
