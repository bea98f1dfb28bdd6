/*
 * Freezes the animator on each drag of its own area, then eases the speed back up in Update once
 * the drag has paused long enough.
 */
namespace Quorvel.UI;

/// <summary>A turned figure that holds still while it is dragged, and comes back to life afterwards.</summary>
public sealed class RotatingAnimatedPreviewObject : RotatingPreviewObject
{
    [Authored] internal float lockAnimatorFor = 0.5f;

    /// <summary>Animation speed regained in each second.</summary>
    [Authored] internal float animSpeedRegain = 0.1f;

    [Authored] internal Animator thisAnimator = null!;

    private float _lastMoveTime;

    public bool IsLockingAnimator { get; private set; }

    public override void OnPanelMoved(string identifier, Vector2 difference)
    {
        base.OnPanelMoved(identifier, difference);
        // The base method checks the identifier for itself and reports nothing back, so it is
        // tested again here.
        if (identifier == panelIdentifier)
        {
            _lastMoveTime = Clock.RealTime;
            thisAnimator.Speed = 0;
            IsLockingAnimator = true;
        }
    }

    public void UpdateAnimator()
    {
        if (IsLockingAnimator && Clock.RealTime - _lastMoveTime >= lockAnimatorFor)
        {
            // With the default values the figure stands still for 0.5 seconds, then needs 10 more
            // to climb from 0 to 1.
            thisAnimator.Speed = MathF.Min(1, thisAnimator.Speed + animSpeedRegain * Clock.RealDelta);
            IsLockingAnimator = thisAnimator.Speed < 1;
        }
    }

    protected override void Update() => UpdateAnimator();
}
