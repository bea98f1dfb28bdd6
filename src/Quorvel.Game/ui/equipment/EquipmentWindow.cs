namespace Quorvel.UI.Equipment;

/// <summary>
/// The window in which the weapon and the skills are chosen. It keeps nothing: every choice goes to the inventory at once,
/// and the widgets redraw from the inventory's events.
/// </summary>
public sealed class EquipmentWindow : Component
{
    [Authored] internal List<EquipmentCategory> categories = [];
    [Authored] internal SceneObject content = null!;
    [Authored] internal SceneObject storeButton = null!;
    [Authored] internal float panelsFadeDuration;
    [Authored] internal float previewPosToRight = 165;
    [Authored] internal float previewPosToLeft = -115;

    private EquipmentWindowData _equipmentWindowData = null!;
    private bool _previousWindowIsStore;
    private bool _cheatsWindow;

    public bool IsShown => content.ActiveSelf;

    private static UICanvas Hub => UICanvas.Instance;

    public void Show(bool fromStore)
    {
        _cheatsWindow = false;
        _previousWindowIsStore = fromStore;
        storeButton.SetActive(!fromStore);
        content.SetActive(true);
        Hub.Equipment3DPreview.Display(Equipment3DPreview.EquipmentCamera, hideWeapons: false);
        InventoryManager.Instance.InvokeRangedChanged(false);
        categories.ForEach(static category => category.Refresh());
    }

    /// <summary>Opens it over whatever is on screen; Back then only closes it.</summary>
    public void ShowWithCheats()
    {
        Show(fromStore: false);
        _cheatsWindow = true;
    }

    public void Hide()
    {
        content.SetActive(false);
        Hub.Equipment3DPreview.Hide();
    }

    public void OnBackButtonPressed()
    {
        Hide();
        if (_cheatsWindow)
        {
            return;
        }

        if (_previousWindowIsStore)
        {
            Hub.StoreWindow!.Show(backToEquipment: false);
        }
        else
        {
            Hub.CampaignScreen.Show(startTutorials: false);
        }
    }

    public void OnStoreButtonPressed()
    {
        Hide();
        Hub.StoreWindow!.Show(backToEquipment: true);
    }

    public void OnSkinsButtonPressed()
    {
        Hide();
        Hub.SkinSelectionWindow!.Show();
    }

    public void OnPressedOutsidePanels() => _equipmentWindowData.CloseCurrentPanel();

    protected override void Awake()
    {
        content.SetActive(false);
        _equipmentWindowData = new EquipmentWindowData(panelsFadeDuration, previewPosToRight, previewPosToLeft);
        categories.ForEach(category => category.Initialize(_equipmentWindowData));
        CampaignScreen.CampaignScreenShowed += MakeWayForChart;
    }

    protected override void OnDestroy() => CampaignScreen.CampaignScreenShowed -= MakeWayForChart;

    // Left open beneath the chart, the window would cover the next level.
    private void MakeWayForChart()
    {
        if (IsShown)
        {
            Hub.ModulesScreen.Hide();
            Hide();
        }
    }
}
