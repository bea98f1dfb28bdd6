namespace Quorvel.UI;

/// <summary>The window in which the weapon and the skills are chosen.</summary>
public sealed class EquipmentWindow : Component
{
    [Authored] internal SceneObject content = null!;

    public void Show(bool ranged) => content.SetActive(true);
}
