namespace Quorvel.Gameplay;

/// <summary>The ring on the floor under the player's target. It closes in on each new one.</summary>
public sealed class TargetMarker : Component
{
    [Authored] internal PlayerTargetSystem targetSystem = null!;
    [Authored] internal SpriteRenderer ring = null!;

    /// <summary>Metres between the target's body and the ring.</summary>
    [Authored] internal float margin = 0.3f;

    [Authored] internal float closingSeconds = 0.12f;
    [Authored] internal float openingScale = 1.6f;

    private DamageableObject? _shown;
    private float _age;

    protected override void LateUpdate()
    {
        var target = targetSystem.playerController.IsAlive ? targetSystem.CurrentTarget.OrNone() : null;
        _age = target == _shown ? _age + Clock.RealDelta : 0;
        _shown = target;
        ring.Enabled = target is { IsAlive: true };
        if (target is not null)
        {
            var closed = Scalar.Clamp01(_age / closingSeconds);
            Transform.Position = target.Transform.Position;
            ring.Size = new Vector2(2 * (target.UnitRadius + margin) * Scalar.Lerp(openingScale, 1, closed));
            ring.Color = ring.Color.WithAlpha(closed);
        }
    }
}
