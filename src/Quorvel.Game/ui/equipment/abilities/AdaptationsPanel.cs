namespace Quorvel.UI.Equipment;

/// <summary>Tells how the adaptation works. There is nothing to choose in it.</summary>
public sealed class AdaptationsPanel : EquipmentPanel
{
    public override void Show()
    {
        base.Show();
        Inventory.InvokeRangedChanged(false);
    }
}
