/*
 * Runs one damage number through waiting, floating and returning to FloatingDamageNumbersPool.
 * ShowDamage starts the wait, and Update does the rest from the start time and the label's alpha.
 */
namespace Quorvel;

/// <summary>A number that stands for a moment, then floats up, fades and goes back to its pool.</summary>
public sealed class FloatingDamageNumber : Component
{
    [Authored] internal float stayVisibleTimer;
    [Authored] internal float flyAwaySpeed;
    [Authored] internal float fadeAwaySpeed;
    [Authored] internal Label damageNumberText = null!;

    private Color originalColor;
    private float showStartedTime;

    public Action? onFinishedFloating { get; set; }

    public void ShowDamage(float damage)
    {
        damageNumberText.Text = damage.ToString();
        // The last flight faded the alpha away, so a reused number needs its full colour back.
        damageNumberText.Color = originalColor;
        showStartedTime = Clock.Time;
    }

    /// <summary>
    /// Backdates the start by the whole wait: at time 10 with a wait of 2 it becomes 8, and the
    /// next Update floats.
    /// </summary>
    public void StopStayVisibleTimer() => showStartedTime = Clock.Time - stayVisibleTimer;

    protected override void Awake() => originalColor = damageNumberText.Color;

    protected override void Update()
    {
        if (Clock.Time - showStartedTime < stayVisibleTimer)
        {
            return;
        }

        if (damageNumberText.Alpha <= 0)
        {
            // Must come before Push, which clears this callback.
            onFinishedFloating?.Invoke();
            FloatingDamageNumbersPool.Instance.Push(this);
            return;
        }

        Transform.Position += Transform.Up * (flyAwaySpeed * Clock.Delta);
        damageNumberText.Alpha -= fadeAwaySpeed * Clock.Delta;
    }
}
