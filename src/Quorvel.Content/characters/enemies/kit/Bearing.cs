namespace Quorvel.Content;

/// <summary>How a kind of enemy carries itself: all that <see cref="EnemyAnimator"/> needs to make its common movements.</summary>
/// <param name="Calm">Its stance before it has noticed anyone.</param>
/// <param name="Engaged">Its fighting stance, in which attacks begin and end.</param>
public sealed record Bearing(Rig Rig, Pose Calm, Pose Engaged, Gait Stroll, Gait Chase)
{
    /// <summary>Metres per second on the ring around the player; 0 for a kind that never circles.</summary>
    public float StrafeSpeed { get; init; }

    /// <summary>The start it gives when it notices the player.</summary>
    public Pose Startled { get; init; } = Engaged.Crouch(0.1f).Torso(-14).Head(-28).Arms(-20, 62, 0.85f);

    /// <summary>How heavily it breathes: 0 for a machine.</summary>
    public float Breath { get; init; } = 2;

    /// <summary>Its own way of passing the time, three seconds long; it shudders when there is none.</summary>
    public AnimationClip? Fidget { get; init; }

    /// <summary>Its own death, for a kind whose end is more than a fall; the stock one when none.</summary>
    public AnimationClip? Dying { get; init; }
}
