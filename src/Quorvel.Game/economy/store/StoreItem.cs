namespace Quorvel.Store;

/// <summary>Something that the store offers.</summary>
public abstract class StoreItem : Config
{
    [Authored] internal Sprite preview = null!;

    public Sprite Preview => preview;
}
