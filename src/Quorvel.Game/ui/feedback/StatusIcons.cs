/*
 * Gives each status icon its Identifier and nothing more. The string is separate from the class
 * name: StunStatusIcon answers "Stunned".
 */
namespace Quorvel.UI.Statuses;

public sealed class BarrierSkillStatusIcon : BaseStatusIcon
{
    public override string Identifier => "Barrier";
}

public sealed class InvulnerabilityStatusIcon : BaseStatusIcon
{
    public override string Identifier => "Invulnerability";
}

public sealed class MomentumStatusIcon : BaseStatusIcon
{
    public override string Identifier => "Momentum";
}

public sealed class StunStatusIcon : BaseStatusIcon
{
    public override string Identifier => "Stunned";
}

public enum StatusType
{
    Stun,
}
