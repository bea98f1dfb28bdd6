namespace Quorvel.Content;

/// <summary>One melee weapon's numbers.</summary>
internal sealed record MeleeTuning(
    string Name, int Slots, int[] Damage, float Push, float DashSpeed, float Width, float Weight, Color Trail)
{
    /// <summary>What all melee weapons share.</summary>
    internal sealed record Shared(
        float CriticalStrikeMultiplier,
        float StaggerSeconds,
        float PushDamper,
        float FinisherStaggerFactor,
        float FinisherPushFactor,
        float ReachBeyondTip);
}
