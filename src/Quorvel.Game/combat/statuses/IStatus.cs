namespace Quorvel.Gameplay.StatusSystem;

/// <summary>An effect that sits on a unit for a while.</summary>
public interface IStatus
{
    string Identifier { get; }
    bool IsStackable { get; }
    bool IsFinalized { get; }
    int StacksCount { get; }

    void InitializeStatus(DamageableObject owner);
    void UpdateStatus();
    void StackStatus(BaseStatus newStatus);
    void FinalizeStatus();
    void ProcessDamage(ref float damage);
    void ProcessDamage(ref BaseDamage damage);
}
