/*
 * Opens and closes the modules screen and switches it between modify and fuse mode. Show activates
 * the content and, at the end of the frame, fills the module list and enters modify mode. The
 * weapon panel belongs to one mode and the fusing panel to the other, while the module and tier
 * lists serve both. Awake joins the panels' selection events to the handlers that choose a tier
 * and a slot.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>The screen over the equipment window in which modules go into the weapon's slots or, in fuse mode, are fused.</summary>
public sealed partial class ModulesScreen : Component
{
    [Authored] internal SceneObject content = null!;
    [Authored] internal ModulePanel modulePanel = null!;
    [Authored] internal ModuleSpecsPanel moduleSpecsPanel = null!;
    [Authored] internal WeaponModulePanel weaponModulePanel = null!;
    [Authored] internal FusingPanel fusingPanel = null!;
    [Authored] internal SceneObject buttonFuseArrowLeft = null!;
    [Authored] internal SceneObject buttonFuseArrowRight = null!;
    [Authored] internal SceneObject buttonModifyArrowLeft = null!;
    [Authored] internal SceneObject buttonModifyArrowRight = null!;

    private bool _fuseScreenIsActive;
    private Routine? _opening;

    public bool IsShown => content.ActiveSelf;

    public void Show()
    {
        content.SetActive(true);
        _opening = StartRoutine(OpenAtEndOfFrame());
    }

    public void Hide()
    {
        // An opening still waiting for the end of the frame would otherwise show the panels after
        // the content has gone.
        StopRoutine(_opening);
        modulePanel.Hide();
        weaponModulePanel.Hide();
        fusingPanel.Hide();
        content.SetActive(false);
    }

    public void OnClickButtonEquipment()
    {
        // Hide by itself leaves the pending choices alone, so the tier is forgotten here.
        _selectedWeaponModuleSpecsPanel = null;
        moduleSpecsPanel.Hide();
        Hide();
    }

    public void OnClickButtonFuse()
    {
        if (!_fuseScreenIsActive)
        {
            // The slots are out of sight while fusing: a slot still chosen would take the tier picked for the fusion.
            _selectedSlotWeaponPanel = 0;
            SetFuseMode(true);
            weaponModulePanel.Hide();
            fusingPanel.Show();
            // Clears the highlights only: no event follows, so a tier chosen earlier stays
            // pending.
            moduleSpecsPanel.DeSelectAll();
        }
    }

    public void OnClickButtonModify()
    {
        if (_fuseScreenIsActive)
        {
            EnterModifyMode();
        }
    }

    protected override void Awake()
    {
        modulePanel.OnSelected += ModulePanelOnSelected;
        modulePanel.OnDeSelected += ModulePanelOnDeSelected;
        moduleSpecsPanel.OnSelected += ModuleSpecsPanelOnSelected;
        moduleSpecsPanel.OnDeSelected += ModuleSpecsPanelOnDeSelected;
        weaponModulePanel.OnSelected += WeaponModulePanelOnSelected;
        weaponModulePanel.OnDeSelected += WeaponModulePanelOnDeSelected;
    }

    private IEnumerator OpenAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        modulePanel.Show();
        EnterModifyMode();
    }

    /// <summary>
    /// Runs on every opening too, so the screen starts in modify mode even if it was closed while
    /// fusing. The prompt comes last because a fusion may have used up the chosen tier, which
    /// DrawPrompt then forgets.
    /// </summary>
    private void EnterModifyMode()
    {
        SetFuseMode(false);
        weaponModulePanel.Show();
        fusingPanel.Hide();
        DrawPrompt();
    }

    private void SetFuseMode(bool fusing)
    {
        _fuseScreenIsActive = fusing;
        buttonFuseArrowLeft.SetActive(fusing);
        buttonFuseArrowRight.SetActive(fusing);
        buttonModifyArrowLeft.SetActive(!fusing);
        buttonModifyArrowRight.SetActive(!fusing);
    }
}
