namespace Quorvel.Store.UI;

/// <summary>The window in which skins are bought and currencies exchanged.</summary>
public sealed class StoreWindow : Component
{
    [Authored] internal SceneObject content = null!;

    public bool BackLeadsToEquipment { get; private set; }

    public int Category { get; private set; }

    public int Subcategory { get; private set; }

    public void Show(bool backToEquipment)
    {
        BackLeadsToEquipment = backToEquipment;
        content.SetActive(true);
    }

    public void SwitchCategory(int index) => (Category, Subcategory) = (index, 0);

    public void SwitchSubcategory(int index) => Subcategory = index;
}
