namespace Quorvel.Gameplay.StatusSystem;

/// <summary>The identifiers under which statuses stack and find their icons.</summary>
public static class StatusLT
{
    public const string Stun = "Stunned";
    public const string MovementSpeed = "MovementSpeedMultiplier";
    public const string Invulnerability = "Invulnerability";
    public const string Momentum = "Momentum";
    public const string BarrierSkill = "Barrier";
}
