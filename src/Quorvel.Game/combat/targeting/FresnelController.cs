namespace Quorvel.Gameplay;

/// <summary>Colours an enemy's rim while it is the player's target, and dulls its body when it dies.</summary>
public sealed class FresnelController : Component
{
    [Authored] internal Renderer? rend;
    [Authored] internal Material? deathMat;
    [Authored] internal Color defaultCol;
    [Authored] internal Color targetedCol;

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

    // The enemy's own events, not the target system's: leaving a shared event with a crowd on it copies the crowd.
    protected override void Awake()
    {
        var enemy = Require<BaseEnemy>();
        ShowUntargeted();
        enemy.UnitTargeted += ShowTargeted;
        enemy.EnemyNoLongerTargeted += ShowUntargeted;
        Require<HealthSystem>().OnHealthReachedZero += OnDied;
    }

    private void ShowTargeted() => rend?.Properties.SetColor(ShaderProperty.Rim, targetedCol);

    private void ShowUntargeted() => rend?.Properties.SetColor(ShaderProperty.Rim, defaultCol);

    private void OnDied()
    {
        if (deathMat is not null)
        {
            rend?.Material = deathMat;
        }
    }
}
