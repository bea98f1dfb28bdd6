namespace Quorvel.Gameplay;

/// <summary>Base of the things the player uses in a level.</summary>
public abstract partial class InteractivePropBase : BaseObject
{
    /// <summary>The prop whose interaction range the player is in.</summary>
    public static InteractivePropBase? Current { get; protected set; }

    public bool WornOff { get; protected set; }

    public virtual void Interact() => WornOff = true;
}
