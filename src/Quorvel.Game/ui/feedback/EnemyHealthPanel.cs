namespace Quorvel.Gameplay.UI;

/// <summary>The bar above an enemy, which shows while it is hurt or targeted, and the source of its damage numbers.</summary>
public sealed class EnemyHealthPanel : Component
{
    private const float AlphaDampSpeed = 3;
    private const float Never = float.MaxValue;
    private const int MostNumbers = 4;

    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal float inactiveAlphaValue = 0.1f;
    [Authored] internal float activityDuration = 5;
    [Authored] internal RectTransform healthFillBar = null!;
    [Authored] internal float healthBarZeroPosition;
    [Authored] internal Transform? followedBone;
    [Authored] internal float dampSpeed = 8;
    [Authored] internal Transform damageNumberPlaceholder = null!;

    /// <summary>How far apart, in metres, the numbers of quick hits stand.</summary>
    [Authored] internal float numberSpacing;

    private HealthSystem _healthSystem = null!;
    private OverheadClearance? _clearance;
    private BaseEnemy _enemyRef = null!;
    private Vector3 _offset;
    private Vector3 _dampVelocity;
    private float _alphaTargetValue;
    private float _inactivityStartTime = float.MinValue;
    [Transient] private readonly List<FloatingDamageNumber> _numbers = [];

    private bool IsDead => _healthSystem.CurrentHealth <= 0;

    public void SetBar(float value) =>
        healthFillBar.AnchoredPosition = healthFillBar.AnchoredPosition with { X = healthBarZeroPosition * (1 - Scalar.Clamp01(value)) };

    public void ShowDamageNumber(float value)
    {
        // An enemy can be looked at outside the gameplay scene, where there is no pool.
        if (FloatingDamageNumbersPool.Instance.OrNone() is not { } pool)
        {
            return;
        }

        var number = pool.Pop();
        number.Transform.SetParent(Transform, keepWorldPose: false);
        number.Transform.SetPose(NumberPlace(), damageNumberPlaceholder.Rotation);
        number.SceneObject.SetActive(true);
        number.ShowDamage(value);
        MakeRoomFor(number);
        _numbers.Add(number);
        number.onFinishedFloating = () => _numbers.Remove(number);
        if (CameraHelper.MainGameplayCamera.OrNone() is { Transform: var camera })
        {
            pool.MakeRoomFor(number, camera);
        }
    }

    // Beside the bar, on the side away from the character when the bar has moved aside from him.
    private Vector3 NumberPlace()
    {
        var place = damageNumberPlaceholder.Position;
        if (_clearance is not { Aside: var aside and not 0 } || CameraHelper.MainGameplayCamera.OrNone()?.CameraRef is not { } camera)
        {
            return place;
        }

        var right = camera.Transform.Right;
        var across = Vector3.Dot(place - Transform.Position, right);
        return MathF.Sign(across) == MathF.Sign(aside) ? place : place - right * (2 * across);
    }

    // The numbers still up float on at once, each a line clear of the one after it, so that quick hits stack
    // their numbers instead of printing them over each other. A burst of many keeps only its last few.
    private void MakeRoomFor(FloatingDamageNumber newest)
    {
        _numbers.RemoveAll(number => number.IsNone());
        var below = newest.Transform.Position;
        for (var i = _numbers.Count - 1; i >= 0; i--)
        {
            var number = _numbers[i];
            if (i < _numbers.Count - (MostNumbers - 1))
            {
                number.Dismiss();
                continue;
            }

            number.StopStayVisibleTimer();
            var up = number.Transform.Up;
            var lift = Vector3.Dot(number.Transform.Position - below, up);
            if (lift < numberSpacing)
            {
                number.Transform.Position += up * (numberSpacing - lift);
            }

            below = number.Transform.Position;
        }
    }

    protected override void Awake()
    {
        _enemyRef = GetComponentInParent<BaseEnemy>()!;
        _clearance = GetComponentInParent<OverheadClearance>();
        _healthSystem = _enemyRef.HealthSystemReference;
        _healthSystem.OnDamageReceived += OnDamaged;
        _healthSystem.OnHealthHealed += OnHealthChanged;
        _healthSystem.OnHealthReachedZero += OnDied;
        _enemyRef.UnitTargeted += Light;
        _enemyRef.EnemyNoLongerTargeted += OnUntargeted;
        healthFillBar.AnchoredPosition = default;
        _offset = followedBone == null ? default : Transform.Position - followedBone.Position;
        _alphaTargetValue = inactiveAlphaValue;
    }

    protected override void OnDestroy()
    {
        _healthSystem.OnDamageReceived -= OnDamaged;
        _healthSystem.OnHealthHealed -= OnHealthChanged;
        _healthSystem.OnHealthReachedZero -= OnDied;
        _enemyRef.UnitTargeted -= Light;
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
        if (followedBone.Exists())
        {
            var goal = followedBone.Position + _offset;
            var smoothTime = Vector3.Distance(Transform.Position, goal) * dampSpeed;
            Transform.Position = Vector3.SmoothDamp(Transform.Position, goal, ref _dampVelocity, smoothTime);
        }

        if (canvasGroup.Alpha == 0 && _numbers.Count == 0)
        {
            Enabled = !IsDead;
        }
        else if (CameraHelper.MainGameplayCamera.OrNone() is { Transform: var camera })
        {
            Transform.Rotation = Quaternion.LookRotation(-camera.Forward, camera.Up);
        }
    }

    private void Light() => (_alphaTargetValue, _inactivityStartTime) = (IsDead ? 0 : 1, Never);

    private void OnHealthChanged(float amount)
    {
        SetBar(_healthSystem.CurrentHealth / _healthSystem.MaxHealth);
        Light();
    }

    private void OnDamaged(float amount)
    {
        OnHealthChanged(amount);
        ShowDamageNumber(amount);
    }

    private void OnUntargeted() => (_alphaTargetValue, _inactivityStartTime) = (IsDead ? 0 : inactiveAlphaValue, Clock.Time);

    private void OnDied()
    {
        _alphaTargetValue = 0;
        SetBar(0);
    }
}
