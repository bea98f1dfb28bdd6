/*
 * Listens to the enemy's health and targeting events and turns them into a fill position, a target
 * alpha and pooled damage numbers. Handlers set only the target alpha and the time at which
 * inactivity began; LateUpdate then moves the real alpha towards that target, follows the bone and
 * faces the camera. Awake finds the enemy among the parents and subscribes, and OnDestroy must
 * undo each of those subscriptions.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>The bar above an enemy, which shows while it is hurt or targeted, and the source of its damage numbers.</summary>
public sealed class EnemyHealthPanel : Component
{
    private const float AlphaDampSpeed = 3;
    /// <summary>
    /// As a start time this makes the elapsed time hugely negative, so the inactivity limit is not
    /// reached while the enemy counts as active.
    /// </summary>
    private const float Never = float.MaxValue;

    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal float inactiveAlphaValue = 0.1f;
    [Authored] internal float activityDuration = 5;
    [Authored] internal RectTransform healthFillBar = null!;
    [Authored] internal float healthBarZeroPosition;
    [Authored] internal Transform? followedBone;
    [Authored] internal float dampSpeed = 8;
    [Authored] internal Transform damageNumberPlaceholder = null!;

    private HealthSystem _healthSystem = null!;
    private BaseEnemy _enemyRef = null!;
    private Vector3 _offset;
    private Vector3 _dampVelocity;
    private float _alphaTargetValue;
    /// <summary>
    /// The lowest float makes the elapsed time huge from the first frame, so a bar that was neither
    /// hurt nor targeted fades to 0 at once, past the inactive alpha set in Awake.
    /// </summary>
    private float _inactivityStartTime = float.MinValue;
    private FloatingDamageNumber? lastDamageNumberShown;

    /// <summary>
    /// The bar empties by sliding, not scaling: X is 0 at full health and healthBarZeroPosition at
    /// none. With a zero position of -200 and a value of 0.25, X becomes -150.
    /// </summary>
    public void SetBar(float value) =>
        healthFillBar.AnchoredPosition = healthFillBar.AnchoredPosition with { X = healthBarZeroPosition * (1 - Scalar.Clamp01(value)) };

    public void ShowDamageNumber(float value)
    {
        // An enemy can be looked at outside the gameplay scene, where there is no pool.
        if (FloatingDamageNumbersPool.Instance.OrNone() is not { } pool)
        {
            return;
        }

        // Ends the wait of the previous number, so that it floats off as the new one takes its
        // place.
        lastDamageNumberShown.OrNone()?.StopStayVisibleTimer();
        var number = pool.Pop();
        number.SceneObject.SetActive(true);
        number.Transform.SetParent(Transform, keepWorldPose: false);
        number.Transform.SetPose(damageNumberPlaceholder.Position, damageNumberPlaceholder.Rotation);
        number.ShowDamage(value);
        lastDamageNumberShown = number;
        // Clears the field only if it still holds this number. A stale reference would let the
        // next hit cut short a number that the pool has since lent to another enemy.
        number.onFinishedFloating = () => lastDamageNumberShown = lastDamageNumberShown == number ? null : lastDamageNumberShown;
    }

    protected override void Awake()
    {
        _enemyRef = GetComponentInParent<BaseEnemy>()!;
        _healthSystem = _enemyRef.HealthSystemReference;
        _healthSystem.OnDamageReceived += OnDamaged;
        _healthSystem.OnHealthHealed += OnHealed;
        _healthSystem.OnHealthReachedZero += OnDied;
        _enemyRef.UnitTargeted += OnTargeted;
        _enemyRef.EnemyNoLongerTargeted += OnUntargeted;
        healthFillBar.AnchoredPosition = default;
        _offset = followedBone == null ? default : Transform.Position - followedBone.Position;
        _alphaTargetValue = inactiveAlphaValue;
    }

    protected override void OnDestroy()
    {
        _healthSystem.OnDamageReceived -= OnDamaged;
        _healthSystem.OnHealthHealed -= OnHealed;
        _healthSystem.OnHealthReachedZero -= OnDied;
        _enemyRef.UnitTargeted -= OnTargeted;
        _enemyRef.EnemyNoLongerTargeted -= OnUntargeted;
    }

    // Late, so that the enemy has finished turning for this frame.
    protected override void LateUpdate()
    {
        if (Clock.Time - _inactivityStartTime > activityDuration)
        {
            _alphaTargetValue = 0;
        }

        canvasGroup.Alpha = Scalar.MoveTowards(canvasGroup.Alpha, _alphaTargetValue, AlphaDampSpeed * Clock.Delta);

        // A body whose bar has faded has nothing more to show. A blow may leave its health below 0.
        if ((_healthSystem.CurrentHealth <= 0 || Scalar.Approximately(_healthSystem.CurrentHealth, 0)) && Scalar.Approximately(canvasGroup.Alpha, 0))
        {
            Enabled = false;
        }

        if (followedBone.Exists())
        {
            var goal = followedBone.Position + _offset;
            // The smoothing time grows with the distance, so a higher dampSpeed follows more
            // slowly: 0.05 units away at 8 gives 0.4.
            var smoothTime = Vector3.Distance(Transform.Position, goal) * dampSpeed;
            Transform.Position = Vector3.SmoothDamp(Transform.Position, goal, ref _dampVelocity, smoothTime);
        }

        if (CameraHelper.MainGameplayCamera.OrNone() is { Transform: var camera })
        {
            Transform.Rotation = Quaternion.LookRotation(-camera.Forward, camera.Up);
        }
    }

    private void Show() => (_alphaTargetValue, _inactivityStartTime) = (1, Never);

    private void OnDamaged(float amount)
    {
        SetBar(_healthSystem.CurrentHealth / _healthSystem.MaxHealth);
        Show();
        ShowDamageNumber(amount);
    }

    private void OnHealed(float amount)
    {
        SetBar(_healthSystem.CurrentHealth / _healthSystem.MaxHealth);
        Show();
    }

    private void OnTargeted() => Show();

    /// <summary>
    /// A living enemy drops to the faint inactive alpha, and LateUpdate takes it to 0 once
    /// activityDuration has passed. A dead one keeps its target of 0.
    /// </summary>
    private void OnUntargeted()
    {
        _inactivityStartTime = Clock.Time;
        if (_healthSystem.CurrentHealth > 0)
        {
            _alphaTargetValue = inactiveAlphaValue;
        }
    }

    private void OnDied()
    {
        _alphaTargetValue = 0;
        SetBar(0);
    }
}
