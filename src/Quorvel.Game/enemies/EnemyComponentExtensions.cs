namespace Quorvel.Gameplay.Enemy;

/// <summary>Small operations that the enemy components share.</summary>
internal static class EnemyComponentExtensions
{
    /// <summary>Looks for a reference that the template should have set, and warns about it.</summary>
    public static T FindUnpinned<T>(this Component owner, string warning) where T : Component
    {
        Logger.Warning(warning);
        return owner.Require<T>();
    }

    /// <summary>Stops an agent that can be stopped: a dead unit's agent is off.</summary>
    public static void Halt(this NavAgent agent)
    {
        if (agent.Enabled && agent.IsOnNavMesh)
        {
            agent.IsStopped = true;
        }
    }

    /// <summary>Turns about the vertical axis toward a point, at most by this frame's share of the speed.</summary>
    public static void TurnToward(this Transform body, Vector3 point, float degreesPerSecond) =>
        body.FaceAlong(point - body.Position, degreesPerSecond * Clock.Delta);
}
