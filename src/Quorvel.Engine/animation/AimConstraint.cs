namespace Quorvel.Engine;

/// <summary>Turns the animated bone it sits on toward a target, on top of the clip. It rests whenever the animator does.</summary>
public sealed class AimConstraint : Component
{
    private const float WeightPerSecond = 6;

    [Transient] private Animator? _animator;
    [Transient] private float _easedWeight;

    public Transform? Target { get; set; }

    public float Weight { get; set; }

    /// <summary>Degrees added to the aim: x to the right, y downward, z as a roll.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>How far it may turn the bone from where the clip has it, in degrees.</summary>
    public float Limit { get; set; } = 70;

    protected override void Awake() => _animator = GetComponentInParent<Animator>();

    protected override void LateUpdate()
    {
        _easedWeight = Scalar.MoveTowards(_easedWeight, Weight, WeightPerSecond * Clock.Delta);
        if (_easedWeight > 0 && Target.Exists() && _animator is { IsFreshlyPosed: true })
        {
            var aim = Quaternion.LookRotation(Target.Position - Transform.Position) * Quaternion.Euler(Offset.Y, Offset.X, Offset.Z);
            var turn = MathF.Min(Limit, Quaternion.Angle(Transform.Rotation, aim)) * _easedWeight;
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, aim, turn);
        }
    }
}
