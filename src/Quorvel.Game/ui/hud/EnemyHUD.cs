/*
 * Follows PlayerTargetSystem and shows the enemy it reports. A new target is bound to the health
 * and status events and the panel is enabled; losing the target only starts a countdown, which
 * FadePanel runs each frame before it fades the alpha. The lost enemy stays bound, so a change in
 * its health brings the panel back with a full timer.
 */
namespace Quorvel.UI;

/// <summary>The name, health and statuses of the targeted enemy. It lingers for a while after the target is lost.</summary>
public sealed class EnemyHUD : Component
{
    [Authored] internal EnemyStatusTab statusTab = null!;
    [Authored] internal AnimatedBar healthBar = null!;
    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal Label label = null!;
    [Authored] internal float timeBeforeHide;
    [Authored] internal float hideFadeOutSpeed;

    private DamageableObject? _currentEnemy;
    private bool _hasTarget;
    private float _timer;
    private bool _isFadingOut;
    private bool _active;

    public void Initialize() => (canvasGroup.Alpha, _active, _hasTarget) = (0, false, false);

    public void BeginFadeOut() => _isFadingOut = true;

    public void EnablePanel() => (_isFadingOut, _active, canvasGroup.Alpha, _timer) = (false, true, 1, timeBeforeHide);

    public void FadePanel()
    {
        // The timer runs down only while fading out, because the first condition guards the
        // subtraction.
        if (_isFadingOut && (_timer -= Clock.Delta) <= 0)
        {
            _isFadingOut = _active = false;
        }

        if (!_active)
        {
            // Takes a share of what is left each frame, so the fade slows towards its end: a speed
            // of 5 and a frame of 0.02 seconds remove a tenth.
            canvasGroup.Alpha = Scalar.Lerp(canvasGroup.Alpha, 0, Clock.Delta * hideFadeOutSpeed);
        }
    }

    protected override void Awake()
    {
        Initialize();
        Map.OnLoaded += Initialize;
        PlayerTargetSystem.TargetChanged += OnTargetChanged;
    }

    protected override void OnDestroy()
    {
        Map.OnLoaded -= Initialize;
        PlayerTargetSystem.TargetChanged -= OnTargetChanged;
        Unbind();
    }

    protected override void Update() => FadePanel();

    private void OnTargetChanged(DamageableObject? target)
    {
        // Automatic targeting repeats its notice every frame.
        if (target.Exists() != _hasTarget || (_hasTarget && target != _currentEnemy))
        {
            Logger.Write($"Target changed: {target}");
        }

        _hasTarget = target.Exists();
        if (target.IsNone())
        {
            // Repeated notices of no target are harmless here, since this does not restart the
            // timer.
            BeginFadeOut();
            return;
        }

        // Regaining the same enemy skips the binding, which would otherwise subscribe the handlers
        // again.
        if (target != _currentEnemy)
        {
            Unbind();
            Bind(target);
        }

        EnablePanel();
    }

    private void Bind(DamageableObject enemy)
    {
        _currentEnemy = enemy;
        // Rounds the health before dividing: 49.6 of 200 counts as 50 and gives 0.25. The share
        // serves as both old and new value, because binding is no change in health.
        var share = MathF.Round(enemy.HealthSystemReference.CurrentHealth) / enemy.HealthSystemReference.MaxHealth;
        OnHealthChange(share, share, enemy.DisplayName);
        enemy.OnHealthChange += OnHealthChange;
        enemy.StatusAdded += OnStatusAdded;
        statusTab.BuildStatuses(enemy);
    }

    private void Unbind()
    {
        if (_currentEnemy != null)
        {
            _currentEnemy.OnHealthChange -= OnHealthChange;
            _currentEnemy.StatusAdded -= OnStatusAdded;
        }
    }

    private void OnHealthChange(float before, float after, string displayName)
    {
        healthBar.ChangeValue(before, after);
        label.Text = displayName;
        EnablePanel();
    }

    private void OnStatusAdded(BaseStatus status) => status.HandleUIOnStart(statusTab);
}
