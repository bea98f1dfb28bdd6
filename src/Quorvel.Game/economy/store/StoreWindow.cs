/*
 * Runs the store screen as a set of tabs, of which one is current, with a single row of page
 * buttons that the tabs share. Awake gives each tab its index and SetCategory as its click
 * callback, opens the default tab and then hides the window. A change of tab ends in Enter, which
 * enables the tab, takes its page titles and redraws the buttons through DisplaySubcategoryButtons
 * and SwitchSubcategory. Hide disables the current tab but keeps its index, so Show can enter the
 * same one again.
 */
namespace Quorvel.Store.UI;

/// <summary>The window in which skins are bought and currencies exchanged. It remembers its tab, and each tab its page.</summary>
public sealed class StoreWindow : Component
{
    public const int ExchangeCategory = 1;
    public const int RefinedMaterialsPage = 0;

    [Authored] internal SceneObject content = null!;
    [Authored] internal SceneObject loading = null!;
    [Authored] internal List<StoreWindowSubcategoryButton> subCategoryButtons = [];
    [Authored] internal List<StoreWindowCategory> storeCategories = [];
    [Authored] internal int defaultCategoryIndex;

    private IReadOnlyList<string> _subCategoriesTitles = [];
    private int _currentCategoryId;
    private bool _backToEquipment;

    public bool IsShown => content.ActiveSelf;

    private StoreWindowCategory Current => storeCategories[_currentCategoryId];

    public void Show(bool backToEquipment)
    {
        _backToEquipment = backToEquipment;
        // The tab is entered again because Hide disabled it; this happens before the content is
        // activated.
        SwitchCategory(_currentCategoryId);
        content.SetActive(true);
        AnalyticsHelper.LogEnterScreenShop();
    }

    public void Hide()
    {
        Current.Disable();
        content.SetActive(false);
    }

    public void SetCategory(int index)
    {
        // Disables every other tab, not just the current one, because at Awake _currentCategoryId
        // is still 0 whatever the scene left open.
        foreach (var other in storeCategories.Where((_, place) => place != index))
        {
            other.Disable();
        }

        Enter(index);
    }

    /// <summary>Leaves the present tab first, so switching to the same one refreshes it.</summary>
    public void SwitchCategory(int index)
    {
        Current.Disable();
        Enter(index);
    }

    public void SwitchSubcategory(int index)
    {
        // Walks the titles, not the buttons, so there must be at least as many buttons as the
        // current tab has titles.
        for (var i = 0; i < _subCategoriesTitles.Count; i++)
        {
            var button = subCategoryButtons[i];
            button.SetTitleText(_subCategoriesTitles[i]);
            if (i == index)
            {
                button.Enable();
            }
            else
            {
                button.Disable();
            }
        }

        Current.SetSubcategory(index);
    }

    public void DisplaySubcategoryButtons()
    {
        for (var i = 0; i < subCategoryButtons.Count; i++)
        {
            // With five buttons and two titles, buttons 0 and 1 stay visible and 2 to 4 are
            // hidden.
            subCategoryButtons[i].SceneObject.SetActive(i < _subCategoriesTitles.Count);
        }

        SwitchSubcategory(Current.SubcategoryIndex);
    }

    public void OnClickButtonEquipment()
    {
        Hide();
        UICanvas.Instance.EquipmentWindow!.Show(true);
    }

    public void OnClickButtonHide()
    {
        Hide();
        if (_backToEquipment)
        {
            UICanvas.Instance.EquipmentWindow!.Show(false);
        }
        else
        {
            UICanvas.Instance.CampaignScreen.Show(startTutorials: false);
        }
    }

    public void SetLoadingEnabled(bool state) => loading.SetActive(state);

    protected override void Awake()
    {
        for (var i = 0; i < storeCategories.Count; i++)
        {
            storeCategories[i].Initialize(SetCategory, i);
        }

        SetCategory(defaultCategoryIndex);
        SetLoadingEnabled(false);
        Hide();
    }

    private void Enter(int index)
    {
        // Must come first, since Current looks the tab up by this index.
        _currentCategoryId = index;
        Current.Enable(out _subCategoriesTitles);
        DisplaySubcategoryButtons();
    }
}
