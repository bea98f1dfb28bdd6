namespace Quorvel.UI.Loot;

/// <summary>Gives each pickup a notice: the first free one, or else the first.</summary>
public sealed class LootQueueUI : Component
{
    [Authored] internal List<LootUI> lootUIs = [];

    private LootManager? _ledger;

    public void OnLootCollected(LootData data) => (lootUIs.Find(static slot => !slot.Occupied) ?? lootUIs[0]).ShowLoot(data);

    public void HideAllLoot() => lootUIs.ForEach(static slot => slot.HideLoot());

    protected override void Awake()
    {
        HideAllLoot();
        _ledger = LootManager.Instance;
        _ledger?.OnLootCollected += OnLootCollected;
    }

    protected override void OnDestroy() => _ledger?.OnLootCollected -= OnLootCollected;
}
