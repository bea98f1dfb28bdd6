/*
 * Draws the fuse screen for one module and tier at a time. The pair comes from a selection in the
 * specs panel or, when Show finds a fusion running, from that job. SetupFusingPanel stores it in
 * _module and _tier, fills the input tiles and picks one of three views by the number of copies at
 * hand. The drawing methods read those two fields, so they must be set before a view that
 * describes a module is drawn.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>The modules screen's fuse mode: turns as many modules as it has input tiles into one of the next tier.</summary>
public sealed partial class FusingPanel : Component
{
    private static readonly int EmptyState = Animator.Hash("Empty");
    private static readonly int FilledState = Animator.Hash("Filled");

    [Authored] internal ModuleSpecsPanel _moduleSpecsPanel = null!;
    [Authored] internal List<ModuleSlotSmall> _moduleSlotSmalls = [];
    [Authored] internal SceneObject _selectState = null!;
    [Authored] internal SceneObject _StateEnoughModules = null!;
    [Authored] internal SceneObject _StateNotEnoughModules = null!;
    [Authored] internal Label _textEnougModulesSelectedModuleName = null!;
    [Authored] internal Label _textEnougModulesSelectedModuleDescription = null!;
    [Authored] internal Label _textEnougModulesFusedModuleName = null!;
    [Authored] internal Label _textEnougModulesFusedModuleDescription = null!;
    [Authored] internal Label _textNotEnougModulesSelectedModuleName = null!;
    [Authored] internal Label _textNotEnougModulesSelectedModuleDescription = null!;
    [Authored] internal Animator _fusedModuleSlotAnimator = null!;
    [Authored] internal ModuleSlot _fusedModuleSlot = null!;
    [Authored] internal ModulesFusingConfiguration _fusingConfiguration = null!;
    [Authored] internal Label _fuseCost = null!;
    [Authored] internal Label _fulllSkipCost = null!;

    /// <summary>
    /// Null until the first selection or restored job. Show may run before that, because
    /// ResetModulesSlots fills zero tiles and so hands null to them instead of this field.
    /// </summary>
    private Module _module = null!;
    private int _tier;

    private static ModuleInventory Stock => ModuleInventory.Instance;

    private static ModuleFuser Fuser => Stock.Fuser;

    /// <summary>
    /// The tiles placed in the list set how many copies a fusion needs, so adding a tile to the
    /// screen also raises the requirement.
    /// </summary>
    private int InputCount => _moduleSlotSmalls.Count;

    public void Show()
    {
        ResetModulesSlots();
        SceneObject.SetActive(true);
        if (Fuser.IsFusing)
        {
            StartRoutine(DelayedRestoreFusing());
        }

        RefreshFullSkipButton();
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Paired with OnDisable, so a selection reaches the panel only while it is enabled and
    /// enabling it again does not leave two handlers.
    /// </summary>
    protected override void OnEnable() => _moduleSpecsPanel.OnSelected += ModuleSpecsPanelOnSelected;

    protected override void OnDisable()
    {
        _moduleSpecsPanel.OnSelected -= ModuleSpecsPanelOnSelected;

        // Its routine stops here, with the fusion still waiting to be collected.
        _collecting = false;
    }

    private void ModuleSpecsPanelOnSelected(Module module, int tier)
    {
        // During a fusion a selection is ignored, which keeps the tiles on the module being fused.
        if (!Fuser.IsFusing)
        {
            SetupFusingPanel(module, tier);
        }
    }

    private IEnumerator DelayedRestoreFusing()
    {
        yield return Wait.EndOfFrame;
        // The job is read again after the wait, as it may be gone by then; in that case the select
        // view drawn by Show stays.
        if (Fuser.FuseAction is { } job)
        {
            SetupFusingPanel(Stock.GetModuleByType(job.FromModuleType)!, job.FromTier);
            UpdateFusingState();
        }
    }

    private void SetupFusingPanel(Module module, int tier)
    {
        (_module, _tier) = (module, tier);
        // The result is one tier higher, so the top tier has nothing to become. With maxTiers at
        // 5, tier 4 is offered as tier 5, while tier 5 clears the tiles and stops here.
        if (tier >= Stock.maxTiers)
        {
            ResetModulesSlots();
            Log.Warning($"Can't fuse module {module.ModuleType} tier {tier} as this is the highest tier module available.");
            return;
        }

        // A running fusion's modules have left the stock already.
        var count = Fuser.IsFusing ? InputCount : module.Amount(tier);
        Log.Info($"Setup fusing module {module.ModuleType} tier {tier}");
        FillInputs(count);
        // With three tiles, three or more copies give the enough view, one or two the other with
        // that many tiles filled, and none the select view.
        if (count >= InputCount)
        {
            DrawEnoughModulesPanel();
        }
        else if (count > 0)
        {
            DrawNotEnoughModulesPanel();
        }
        else
        {
            ShowView(_selectState);
        }
    }

    private void ResetModulesSlots()
    {
        FillInputs(0);
        ShowView(_selectState);
    }

    private void FillInputs(int count)
    {
        // The loop runs over the tiles, not the count, so seven copies on three tiles fill three,
        // and two copies leave the last one empty.
        for (var i = 0; i < InputCount; i++)
        {
            _moduleSlotSmalls[i].SetModule(i < count ? _module : null, _tier);
        }
    }

    private void DrawNotEnoughModulesPanel()
    {
        ShowView(_StateNotEnoughModules);
        Describe(_textNotEnougModulesSelectedModuleName, _textNotEnougModulesSelectedModuleDescription, _tier, _module.Amount(_tier));
    }

    private void DrawEnoughModulesPanel()
    {
        _fuseCost.Text = _fusingConfiguration.FuseCostCatalyst.ToString();
        _fulllSkipCost.Text = _fusingConfiguration.FuseSkipCostIntel.ToString();
        Offer(Wallet.HasEnoughCurrency(CurrencyType.Catalysts, _fusingConfiguration.FuseCostCatalyst) ? Step.Fuse : Step.GetCatalysts);
        ShowView(_StateEnoughModules);
        // The input shows the number a fusion takes, not the number owned. The result's tier + 1
        // exists because SetupFusingPanel has turned the top tier away.
        Describe(_textEnougModulesSelectedModuleName, _textEnougModulesSelectedModuleDescription, _tier, InputCount);
        Describe(_textEnougModulesFusedModuleName, _textEnougModulesFusedModuleDescription, _tier + 1, 1);
        _fusedModuleSlot.Configure(_module, _tier + 1, weaponSlot: 0);
    }

    private void ShowView(SceneObject view)
    {
        // The button follows the view alone; a lack of catalysts does not disable it here, but
        // changes the step passed to Offer.
        var enough = view == _StateEnoughModules;
        _selectState.SetActive(view == _selectState);
        _StateNotEnoughModules.SetActive(view == _StateNotEnoughModules);
        _StateEnoughModules.SetActive(enough);
        _buttonFuse.Interactable = enough;
        _fusedModuleSlotAnimator.Play(enough ? FilledState : EmptyState);
    }

    private void Describe(Label name, Label description, int tier, int count)
    {
        name.Text = $"{_module.Settings.DisplayName} (x{count})";
        description.Text = _module.BonusText(tier);
    }
}
