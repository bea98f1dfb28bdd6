/*
 * Draws one page button in its chosen or unchosen look. StoreWindow sets the title and then calls
 * Enable on the button of the open page and Disable on the others; both go through SetChosen, so
 * detail, scale, sprite and clickability change together.
 */
namespace Quorvel.Store.UI;

/// <summary>One of the page buttons that all the store's tabs share.</summary>
public sealed class StoreWindowSubcategoryButton : Component
{
    [Authored] internal SceneObject selectedDetail = null!;
    [Authored] internal RectTransform rectTransform = null!;
    [Authored] internal Button button = null!;
    [Authored] internal Label title = null!;
    [Authored] internal Image background = null!;
    [Authored] internal Sprite activeSprite = null!;
    [Authored] internal Sprite inactiveSprite = null!;
    [Authored] internal float activeScale = 1;
    [Authored] internal float inactiveScale = 1;

    /// <summary>Marks it as the page that is showing.</summary>
    public void Enable() => SetChosen(true);

    public void Disable() => SetChosen(false);

    public void SetTitleText(string text) => title.Text = text;

    private void SetChosen(bool chosen)
    {
        selectedDetail.SetActive(chosen);
        rectTransform.LocalScale = new Vector3(chosen ? activeScale : inactiveScale);
        background.Sprite = chosen ? activeSprite : inactiveSprite;
        // The chosen button cannot be pressed, as its page is already open.
        button.Interactable = !chosen;
    }
}
