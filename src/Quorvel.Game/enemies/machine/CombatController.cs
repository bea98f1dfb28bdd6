namespace Quorvel.AI;

/// <summary>Who circles the player and who attacks. A unit is listed once for each of its states that added it.</summary>
public static class CombatController
{
    public static readonly List<TargetableObject> UnitsCirclingTarget = [];
    public static readonly List<TargetableObject> UnitsAttackingPlayer = [];

    public static bool CanAttackPlayer(TargetableObject unit) =>
        UnitsAttackingPlayer.Count == 0 || (UnitsAttackingPlayer.Count == 1 && UnitsAttackingPlayer[0] == unit);

    /// <summary>Whether any other living unit attacks the player now; a unit gone or fallen in its attack does not count.</summary>
    public static bool OthersAttack(TargetableObject unit) =>
        UnitsAttackingPlayer.Exists(other => other != unit && other.Exists() && other.IsAlive);

    public static void Clear()
    {
        UnitsCirclingTarget.Clear();
        UnitsAttackingPlayer.Clear();
    }
}
