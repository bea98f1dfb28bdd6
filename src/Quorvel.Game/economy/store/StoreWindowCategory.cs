/*
 * Shows or hides one store tab and remembers which of its pages is open. StoreWindow calls
 * Initialize once, then Enable and Disable as tabs change; a click only reports the tab's index
 * back through the callback, and the window does the switching.
 */
namespace Quorvel.Store.UI;

/// <summary>One tab of the store, with its pages.</summary>
public class StoreWindowCategory : Component
{
    /// <summary>Shown while another tab is the current one.</summary>
    [Authored] internal Button buttonEnabled = null!;

    /// <summary>Takes the button's place while this tab is the current one.</summary>
    [Authored] internal SceneObject buttonDisabled = null!;

    [Authored] internal SceneObject content = null!;
    [Authored] internal List<string> subcategoryNames = [];
    [Authored] internal List<SceneObject> subcategories = [];

    private Action<int>? _clickCallback;
    private int _clickIndex;

    public int SubcategoryIndex { get; private set; }

    public virtual void Initialize(Action<int> onClickCallback, int index)
    {
        (_clickCallback, _clickIndex) = (onClickCallback, index);
        // A second call would subscribe again, and one click would then invoke the callback twice.
        buttonEnabled.Clicked += OnButtonClick;
    }

    public virtual void SetSubcategory(int index)
    {
        SubcategoryIndex = index;
        // An index that matches no page hides them all.
        for (var i = 0; i < subcategories.Count; i++)
        {
            subcategories[i].SetActive(i == index);
        }
    }

    public virtual void Enable(out IReadOnlyList<string> subcategory)
    {
        SetCurrent(true);
        subcategory = subcategoryNames;
        // SubcategoryIndex outlives Disable, so the tab reopens on its last page, or on page 0 the
        // first time.
        SetSubcategory(SubcategoryIndex);
    }

    public virtual void Disable() => SetCurrent(false);

    public void OnButtonClick() => _clickCallback?.Invoke(_clickIndex);

    private void SetCurrent(bool current)
    {
        buttonEnabled.SceneObject.SetActive(!current);
        buttonDisabled.SetActive(current);
        content.SetActive(current);
    }
}
