namespace Quorvel.Engine;

/// <summary>Steers the enabled agents once a frame, and eases apart those that stand in each other.</summary>
internal static class NavCrowd
{
    // The share of an overlap that each of the two gives way by in a second.
    private const float GiveWayRate = 8;
    private const float ToleratedOverlap = 0.02f;

    /// <summary>Kept in order along x, so that each is compared with its few neighbours only.</summary>
    public static List<NavAgent> Agents { get; } = [];

    public static void Update(float seconds)
    {
        if (seconds <= 0 || !Navigation.IsBaked)
        {
            return;
        }

        var widest = 0f;
        for (var i = 0; i < Agents.Count; i++)
        {
            var agent = Agents[i];
            agent.Steer(seconds);
            widest = MathF.Max(widest, agent.Radius);
            for (var slot = i; slot > 0 && Agents[slot - 1].Standing.X > agent.Standing.X; slot--)
            {
                (Agents[slot - 1], Agents[slot]) = (agent, Agents[slot - 1]);
            }
        }

        for (var i = 0; i < Agents.Count; i++)
        {
            var agent = Agents[i];
            for (var j = i + 1; j < Agents.Count && Agents[j].Standing.X - agent.Standing.X < agent.Radius + widest; j++)
            {
                Separate(agent, Agents[j], seconds);
            }

            agent.MoveObject(seconds);
        }
    }

    private static void Separate(NavAgent agent, NavAgent other, float seconds)
    {
        var apart = other.Standing - agent.Standing;
        var distance = apart.Length();
        var overlap = agent.Radius + other.Radius - distance;
        if (overlap < ToleratedOverlap)
        {
            return;
        }

        // Two that meet head-on would push for ever, so walkers also shed each other sideways.
        var direction = distance > 0 ? apart / distance : Vector3.UnitX;
        if (agent.Velocity != Vector3.Zero || other.Velocity != Vector3.Zero)
        {
            direction += new Vector3(direction.Z, 0, -direction.X) / 4;
        }

        var push = direction * overlap * MathF.Min(GiveWayRate * seconds, 0.5f);
        agent.Jostle -= push;
        other.Jostle += push;
    }
}
