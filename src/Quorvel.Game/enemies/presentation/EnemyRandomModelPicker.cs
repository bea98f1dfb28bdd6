namespace Quorvel;

/// <summary>Shows one of several bodies, so that a crowd does not look cast from one mould.</summary>
public sealed class EnemyRandomModelPicker : Component
{
    [Authored] internal EnemyModelVariation[] modelVariations = [];

    private FresnelController? _fresnelController;

    public void SetRandomModelActive()
    {
        if (modelVariations.Length == 0)
        {
            return;
        }

        var chosen = modelVariations[EngineRandom.Range(0, modelVariations.Length)];
        foreach (var variation in modelVariations)
        {
            variation.SetActive(variation == chosen);
        }

        _fresnelController?.ChangeRenderer(chosen.renderer, chosen.deathMaterial);
    }

    protected override void Awake()
    {
        _fresnelController = GetComponent<FresnelController>();
        SetRandomModelActive();
    }
}
