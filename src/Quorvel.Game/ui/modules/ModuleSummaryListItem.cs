/*
 * Shows one weapon slot in a summary: the module's icon on its tier's colour, or clear images for
 * an empty slot. Hide takes the whole tile away.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>One slot of the module summary.</summary>
public sealed class ModuleSummaryListItem : Component
{
    [Authored] internal Image iconContainer = null!;
    [Authored] internal Image icon = null!;

    public void Show(WeaponModule? module)
    {
        if (module == null)
        {
            icon.Sprite = null;
            icon.Color = iconContainer.Color = Color.Clear;
        }
        else
        {
            // When the inventory knows no such type, the images stay as they were.
            ModuleInventory.Instance.GetModuleByType(module.ModuleType)?.Draw(module.Tier, iconContainer, icon);
        }

        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
