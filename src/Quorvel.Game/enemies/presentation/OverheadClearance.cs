namespace Quorvel.Gameplay.UI;

/// <summary>
/// Keeps an enemy's bar and sign off the character. Seen from the high camera, an enemy standing between it and the
/// character lifts its bar and sign over the character's body; while they would cover him they slide aside across the view,
/// to the side the enemy stands on, and come back over its head once he is clear.
/// </summary>
public sealed class OverheadClearance : Component
{
    /// <summary>How tall the character stands on screen, feet to helmet, in metres.</summary>
    [Authored] internal float characterHeight = 2.1f;

    /// <summary>Half the character's width on screen and half the bar's, in metres at the character: the gap between their middles.</summary>
    [Authored] internal float clearance = 1.25f;

    /// <summary>The lowest and highest points of what this object carries, in metres above it.</summary>
    [Authored] internal float bottom;
    [Authored] internal float top = 3;

    [Authored] internal float smoothSeconds = 0.1f;

    private Vector3 _home;
    private float _aside;
    private float _speed;
    private float _side = 1;

    /// <summary>Metres across the view that the bar and sign stand from their place over the head.</summary>
    public float Aside => _aside;

    protected override void Awake() => _home = Transform.LocalPosition;

    protected override void LateUpdate()
    {
        var camera = CameraHelper.MainGameplayCamera.OrNone()?.CameraRef;
        var enemy = Transform.Parent;
        if (camera is null || enemy is null)
        {
            return;
        }

        var home = enemy.TransformPoint(_home);
        var wanted = WantedAside(camera.Transform, home);
        _aside = Scalar.SmoothDamp(_aside, wanted, ref _speed, smoothSeconds);
        Transform.Position = home + camera.Transform.Right * _aside;
    }

    // In the camera's frame, x across and y up the picture, each divided by the depth as the picture does.
    private float WantedAside(Transform view, Vector3 home)
    {
        if (PlayerController.Instance.OrNone() is not { IsAlive: true } player)
        {
            return 0;
        }

        var toView = Quaternion.Conjugate(view.Rotation);
        Vector3 Local(Vector3 point) => Vector3.Transform(point - view.Position, toView);
        var (feet, head) = (Local(player.Transform.Position), Local(player.Transform.Position + Vector3.UnitY * characterHeight));
        var (low, high) = (Local(home + Vector3.UnitY * bottom), Local(home + Vector3.UnitY * top));
        if (feet.Z <= 0 || low.Z <= 0 || low.Z >= feet.Z)
        {
            // Behind the character on screen its bar stands above him anyway.
            return 0;
        }

        var overlapsUpright = high.Y / high.Z > feet.Y / feet.Z && low.Y / low.Z < head.Y / head.Z;
        var across = low.X / low.Z - feet.X / feet.Z;
        var gap = clearance / feet.Z;
        if (!overlapsUpright || MathF.Abs(across) >= gap)
        {
            return 0;
        }

        // Keep the side once chosen, so that an enemy passing right in front does not swing its bar across him.
        _side = MathF.Abs(across) > gap / 4 ? MathF.Sign(across) : _side;
        return (_side * gap - across) * low.Z;
    }
}
