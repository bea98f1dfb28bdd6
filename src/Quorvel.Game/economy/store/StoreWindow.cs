namespace Quorvel.Store.UI;

/// <summary>The window in which skins are bought and currencies exchanged.</summary>
public sealed class StoreWindow : Component
{
    [Authored] internal SceneObject content = null!;

    public bool BackLeadsToEquipment { get; private set; }

    public void Show(bool backToEquipment)
    {
        BackLeadsToEquipment = backToEquipment;
        content.SetActive(true);
    }
}
