namespace Quorvel.Gameplay;

/// <summary>Colours an enemy's rim while it is the player's target, and dulls its body when it dies.</summary>
public sealed class FresnelController : Component
{
    [Authored] internal Renderer? rend;
    [Authored] internal Material? deathMat;
    [Authored] internal Color defaultCol;
    [Authored] internal Color targetedCol;

    private DamageableObject _damageableObj = null!;

    /// <summary>For an enemy that picks one of several models. The rim follows at the next change of target.</summary>
    public void ChangeRenderer(Renderer? renderer, Material? deathMaterial)
    {
        if (renderer.IsNone())
        {
            Log.Error($"Trying to set up new renderer for enemy: {SceneObject.Name} but it is null");
        }

        if (deathMaterial is null)
        {
            Log.Error($"Trying to set up new death material for enemy: {SceneObject.Name} but it is null");
        }

        rend = renderer;
        deathMat = deathMaterial;
    }

    protected override void Awake()
    {
        _damageableObj = Require<DamageableObject>();
        OnTargetChanged(null);
        PlayerTargetSystem.TargetChanged += OnTargetChanged;
        Require<HealthSystem>().OnHealthReachedZero += OnDied;
    }

    protected override void OnDestroy() => PlayerTargetSystem.TargetChanged -= OnTargetChanged;

    private void OnTargetChanged(DamageableObject? target) =>
        rend?.Properties.SetColor(ShaderProperty.Rim, target == _damageableObj ? targetedCol : defaultCol);

    private void OnDied()
    {
        if (deathMat is not null)
        {
            rend?.Material = deathMat;
        }
    }
}
