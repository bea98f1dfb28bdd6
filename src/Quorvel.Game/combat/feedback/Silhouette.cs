namespace Quorvel.Gameplay;

/// <summary>
/// Shows a unit's outline through whatever stands between it and the camera: always for the character, and for an enemy
/// while it winds up a blow or an ability, so that neither is lost behind a wall, a door post or a bigger body.
/// </summary>
public sealed class Silhouette : Component
{
    [Authored] internal Color color;

    private SkinnedRenderer[] _bodies = [];
    private HealthSystem? _health;
    private BaseEnemy? _enemy;
    private bool _shown;

    public bool IsShown => _shown;

    protected override void Awake()
    {
        // Every body an enemy may wear: the one it picks is the one enabled.
        _bodies = GetComponentsInChildren<SkinnedRenderer>(includeInactive: true);
        _health = GetComponent<HealthSystem>();
        _enemy = GetComponent<BaseEnemy>();
    }

    protected override void LateUpdate()
    {
        bool show = _health is not { CurrentHealth: <= 0 } && (_enemy is null || _enemy.IsWindingUp);
        if (show == _shown)
        {
            return;
        }

        _shown = show;
        foreach (var body in _bodies)
        {
            if (show)
            {
                body.Properties.SetColor(ShaderProperty.Silhouette, color);
            }
            else
            {
                body.Properties.Remove(ShaderProperty.Silhouette);
            }
        }
    }
}
