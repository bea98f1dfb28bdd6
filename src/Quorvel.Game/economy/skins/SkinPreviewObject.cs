namespace Quorvel.Skins;

/// <summary>Tries on whichever skin is selected in a list, and changes back when the list is left.</summary>
public sealed class SkinPreviewObject : SkinObject
{
    public void OnSkinSelected(string skinIdentifier) => Wear(SkinManager.GetConfiguration(skinIdentifier));

    protected override void OnEnable()
    {
        StoreWindowSkins.SelectedSkin += OnSkinSelected;
        SkinSelectionWindow.SelectedSkin += OnSkinSelected;
        Wear(SkinManager.GetShownSkin(Category));
    }

    protected override void OnDisable()
    {
        StoreWindowSkins.SelectedSkin -= OnSkinSelected;
        SkinSelectionWindow.SelectedSkin -= OnSkinSelected;
        Wear(SkinManager.GetShownSkin(Category));
    }
}
