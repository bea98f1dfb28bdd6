namespace Quorvel.Store.UI;

/// <summary>A skin's tile. In the store it shows the price; in the selection window, whether the skin is owned and worn.</summary>
public sealed class ItemSkinUI : Component
{
    [Authored] internal Image previewImage = null!;
    [Authored] internal Label itemName = null!;
    [Authored] internal Label itemRarity = null!;
    [Authored] internal SceneObject selectedActive = null!;
    [Authored] internal SceneObject selectedInactive = null!;

    /// <summary>One bar for each grade, lit up to the skin's own.</summary>
    [Authored] internal List<SceneObject> noStoreRarityRects = [];

    [Authored] internal List<Image> noStoreRarityImages = [];

    [Authored] internal Label? itemPrice;

    [Authored] internal bool noStoreMode;
    [Authored] internal SceneObject? noStoreModeLockIcon;
    [Authored] internal SceneObject? noStoreModeSelectedIcon;
    [Authored] internal SceneObject? blockedActive;
    [Authored] internal SceneObject? backgroundLocked;
    [Authored] internal SceneObject? backgroundUnlocked;
    [Authored] internal Label? noStoreRarityText;

    private SkinConfiguration skinConfig = null!;
    private Action<ItemSkinUI>? _pressedCallback;

    public SkinConfiguration SkinConfiguration => skinConfig;

    public void Initialize(SkinConfiguration skinConfiguration, Action<ItemSkinUI> pressedCallback)
    {
        (skinConfig, _pressedCallback) = (skinConfiguration, pressedCallback);
        SceneObject.Name = skinConfig.DisplayName;
        previewImage.Sprite = skinConfig.DisplayImage;
        itemName.Text = skinConfig.DisplayName;
        itemRarity.Text = skinConfig.Grade.ToString();
        noStoreRarityText?.Text = skinConfig.GetGradeText();
        itemPrice?.Text = skinConfig.GetPrice().ToString();
        ShowGrade((int)skinConfig.Grade);
        RefreshUnlocked();
        SetSelected(false);
    }

    public void SetSelected(bool state)
    {
        selectedActive.SetActive(state);
        selectedInactive.SetActive(!state);
        noStoreModeSelectedIcon?.SetActive(skinConfig.Equipped);
    }

    public void RefreshUnlocked()
    {
        if (!noStoreMode)
        {
            return;
        }

        var owned = skinConfig.Unlocked;
        noStoreModeLockIcon?.SetActive(!owned);
        blockedActive?.SetActive(!owned);
        backgroundLocked?.SetActive(!owned);
        backgroundUnlocked?.SetActive(owned);
        if (!owned)
        {
            selectedActive.SetActive(false);
            selectedInactive.SetActive(false);
        }
    }

    public void SelectButtonPressed() => _pressedCallback?.Invoke(this);

    private void ShowGrade(int grade)
    {
        var color = SkinManager.Config!.RarityColors[grade];
        itemRarity.Color = color;
        noStoreRarityImages.ForEach(image => image.Color = color.WithAlpha(image.Alpha));
        for (var i = 0; i < noStoreRarityRects.Count; i++)
        {
            noStoreRarityRects[i].SetActive(grade >= i);
        }
    }
}
