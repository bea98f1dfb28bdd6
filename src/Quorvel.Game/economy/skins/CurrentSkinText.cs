namespace Quorvel;

/// <summary>Names the skin that is worn on a part.</summary>
public sealed class CurrentSkinText : Component
{
    [Authored] internal Label text = null!;
    [Authored] internal SkinPartCategory category;

    public void OnSkinEquipped(SkinConfiguration skin)
    {
        if (skin.AffectedPart == category)
        {
            text.Text = skin.DisplayName;
        }
    }

    protected override void OnEnable()
    {
        text.Text = SkinManager.GetShownSkin(category)?.DisplayName ?? "";
        SkinManager.SkinEquipped += OnSkinEquipped;
    }

    protected override void OnDisable() => SkinManager.SkinEquipped -= OnSkinEquipped;
}
