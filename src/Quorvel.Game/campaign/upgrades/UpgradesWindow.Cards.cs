namespace Quorvel.Upgrades;

// Laying the offers out.
public sealed partial class UpgradesWindow
{
    [Authored] internal Label title = null!;
    [Authored] internal Button buttonContinue = null!;
    [Authored] internal Label textPickToContinue = null!;
    [Authored] internal Button buttonReroll = null!;
    [Authored] internal Curve selectingAnimationCurve = null!;

    /// <summary>The cards under the left, the right and the centre pointer.</summary>
    [Authored] internal UpgradeUI[] upgradesUI = [];
    [Authored] internal RectTransform pointersGroup = null!;
    [Authored] internal SceneObject pointerLeft = null!;
    [Authored] internal SceneObject pointerRight = null!;
    [Authored] internal SceneObject pointerCenter = null!;

    /// <summary>The group's width for two offers.</summary>
    [Authored] internal float pointersGroupAltLength;

    private float _pointersGroupLength;

    // A button dims its own labels when it is disabled.
    private void EnableRerollButton(bool state) => buttonReroll.Interactable = state;

    private void OfferContinue(bool offered)
    {
        buttonContinue.SceneObject.SetActive(offered);
        textPickToContinue.SceneObject.SetActive(!offered);
    }

    private void RefreshDisplay()
    {
        _selectedUpgrade = null;
        OfferContinue(false);
        var count = _upgrades.Count;
        pointerLeft.SetActive(count > 1);
        pointerRight.SetActive(count > 1);
        pointerCenter.SetActive(count != 2);
        pointersGroup.SetSize(0, count == 2 ? pointersGroupAltLength : _pointersGroupLength);
        for (var i = 0; i < count; i++)
        {
            upgradesUI[count == 1 ? ^1 : i].Initialize(CardData(_upgrades[i]));
        }
    }

    // A basic upgrade is framed in the colour of the tier it would reach.
    private UpgradeData CardData(BaseUpgradeConfig upgrade)
    {
        if (upgrade is not BasicUpgradeConfig { CurrentTier: var tier })
        {
            return new UpgradeData(upgrade, upgradesConfig.GetColorByTierUnique(), Color.White, selectingAnimationCurve, Unique: true);
        }

        var previous = tier >= 0 ? upgradesConfig.GetColorByTierBasic(tier) : Color.White;
        return new UpgradeData(upgrade, upgradesConfig.GetColorByTierBasic(tier + 1), previous, selectingAnimationCurve);
    }
}
