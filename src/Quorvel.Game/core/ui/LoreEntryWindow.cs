/*
 * Fills a title and a body label from one lore entry and keeps them on screen until Hide is called
 * or the map unloads.
 */
namespace Quorvel.UI;

/// <summary>Shows the lore entry that a terminal gave up.</summary>
public sealed class LoreEntryWindow : Component
{
    public const string ContentTextFormat = "{0}\n\n<b>Part 1</b>\n{1}";

    [Authored] internal SceneObject content = null!;
    [Authored] internal Label titleText = null!;
    [Authored] internal Label contentText = null!;

    public void ShowEntry(LoreEntry entry)
    {
        content.SetActive(true);
        titleText.Text = entry.Title;
        // Takes the first story part only, so an entry must have at least one.
        contentText.Text = string.Format(ContentTextFormat, entry.Description, entry.StoryParts[0]);
    }

    public void Hide() => content.SetActive(false);

    protected override void Awake()
    {
        Hide();
        Map.OnUnloaded += Hide;
    }

    protected override void OnDestroy() => Map.OnUnloaded -= Hide;
}
