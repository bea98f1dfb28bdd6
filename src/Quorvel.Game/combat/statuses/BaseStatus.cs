namespace Quorvel.Gameplay.StatusSystem;

/// <summary>Base of the statuses. A unit holds one per identifier; a second of the same kind stacks onto the first.</summary>
public abstract class BaseStatus : IStatus
{
    public abstract string Identifier { get; }
    public virtual bool IsStackable => true;
    public bool IsFinalized { get; private set; }
    public int StacksCount { get; protected set; }

    protected DamageableObject Owner { get; private set; } = null!;
    protected BaseStatusTab? CurrentStatusTab { get; private set; }

    public virtual void InitializeStatus(DamageableObject owner)
    {
        Owner = owner;
        IsFinalized = false;
    }

    public virtual void UpdateStatus()
    {
    }

    public virtual void StackStatus(BaseStatus newStatus) => HandleUIOnStack();

    public virtual void FinalizeStatus()
    {
        IsFinalized = true;
        Owner.FinalizeStatus(this);
        HandleUIOnExit();
    }

    public virtual void ProcessDamage(ref float damage)
    {
    }

    public virtual void ProcessDamage(ref BaseDamage damage)
    {
    }

    public virtual void HandleUIOnStart(BaseStatusTab statusTab) => CurrentStatusTab = statusTab;

    public virtual void HandleUIOnStack()
    {
    }

    public virtual void HandleUIOnExit() => CurrentStatusTab = null;

    /// <summary>The tab now shows another unit, so this status must stop writing to it.</summary>
    public void ForgetStatusTab() => CurrentStatusTab = null;
}
