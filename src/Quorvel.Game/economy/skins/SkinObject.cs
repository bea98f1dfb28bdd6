namespace Quorvel.Skins;

/// <summary>Keeps a model dressed in the skin that is worn on its part.</summary>
public class SkinObject : Component
{
    [Authored] internal SkinPartCategory Category;
    [Authored] internal Renderer renderer = null!;

    public SkinConfiguration? CurrentSkin { get; private set; }

    public void ApplySkin(SkinConfiguration skin) => SkinMaterial.Write(skin, renderer.OwnMaterial!.Properties);

    public void OnSkinEquipped(SkinConfiguration skin) => Wear(skin);

    protected override void OnEnable()
    {
        Wear(SkinManager.GetCurrentSkin(Category));
        SkinManager.SkinEquipped += OnSkinEquipped;
    }

    protected override void OnDisable() => SkinManager.SkinEquipped -= OnSkinEquipped;

    /// <summary>No skin, or one of another part, leaves the model as it is.</summary>
    protected void Wear(SkinConfiguration? skin)
    {
        if (skin?.AffectedPart == Category)
        {
            CurrentSkin = skin;
            ApplySkin(skin);
        }
    }
}
