namespace Quorvel.Gameplay.StatusSystem;

/// <summary>Keeps a unit from acting. A second stun replaces the time left without stunning the unit anew.</summary>
public sealed class StunStatus(float stunDuration = 0.5f) : TimedStatus(stunDuration)
{
    public override string Identifier => StatusLT.Stun;
    public float StunDuration => Duration;

    public override void InitializeStatus(DamageableObject owner)
    {
        base.InitializeStatus(owner);
        owner.Stun(StunDuration);
    }

    public override void StackStatus(BaseStatus newStatus)
    {
        SetRemaining(((StunStatus)newStatus).StunDuration);
        base.StackStatus(newStatus);
    }

    public override void FinalizeStatus()
    {
        Owner.CancelStun();
        base.FinalizeStatus();
    }
}
