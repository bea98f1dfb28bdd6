namespace Quorvel.AI;

/// <summary>Who circles the player and who attacks. A unit is listed once for each of its states that added it.</summary>
public static class CombatController
{
    public static readonly List<TargetableObject> UnitsCirclingTarget = [];
    public static readonly List<TargetableObject> UnitsAttackingPlayer = [];

    public static bool CanAttackPlayer(TargetableObject unit) =>
        UnitsAttackingPlayer.Count == 0 || (UnitsAttackingPlayer.Count == 1 && UnitsAttackingPlayer[0] == unit);

    public static void Clear()
    {
        UnitsCirclingTarget.Clear();
        UnitsAttackingPlayer.Clear();
    }
}
