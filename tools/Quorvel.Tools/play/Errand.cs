namespace Quorvel.Tools;

/// <summary>Where the autoplayer wants to be next, and how readily it stops to fight on the way.</summary>
/// <param name="Place">Where to stand.</param>
/// <param name="Subject">What is there. A prop is used on arrival.</param>
/// <param name="FightRange">Enemies nearer than this, in metres, come first.</param>
internal sealed record Errand(Vector3 Place, Component Subject, float FightRange = Errand.Watchful)
{
    public const float Watchful = 8;

    /// <summary>Only enemies within arm's reach are worth the time.</summary>
    public const float Hurried = 1.8f;

    /// <summary>The place must be held: away from it, only enemies that bar the way back are fought.</summary>
    public bool IsPost { get; init; }

    public static Errand To(Component subject, float fightRange = Watchful) =>
        new(subject is Room room ? room.Center : subject.Transform.Position, subject, fightRange);

    public override string ToString() => $"{Subject.SceneObject.Name} at {Place:F1}";
}
