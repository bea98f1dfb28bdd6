namespace Quorvel.Skins;

/// <summary>The window in which the character's skin is chosen.</summary>
public sealed class SkinSelectionWindow : Component
{
    [Authored] internal SceneObject content = null!;

    public void Show()
    {
        UICanvas.Instance.Equipment3DPreview.Display(Equipment3DPreview.EquipmentCamera, hideWeapons: true);
        content.SetActive(true);
    }
}
