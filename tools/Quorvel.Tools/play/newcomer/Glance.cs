namespace Quorvel.Tools;

/// <summary>The sign drawn over an enemy that winds up a blow.</summary>
internal enum Sign
{
    None,

    /// <summary>White: the blow can be countered.</summary>
    Counter,

    /// <summary>Red: it must be rolled from.</summary>
    Dodge,
}

/// <summary>An enemy on screen, where it stands, how far off its body is, and the sign over it.</summary>
internal sealed record SeenEnemy(BaseEnemy Unit, Vector3 Position, float Gap, Sign Sign);

/// <summary>An arrow on the deck: where it lies and the way it points.</summary>
internal sealed record SeenArrow(Vector3 Position, Vector3 Way);

/// <summary>A hint box on screen: the lesson it belongs to, how many words it has, and the control its requirement names.</summary>
internal sealed record SeenHint(TutorialStepType Step, int Words, Control? Names);

/// <summary>Everything one look at the window shows. Nothing else reaches the newcomer's decisions.</summary>
internal sealed record Glance(
    IReadOnlyList<SeenEnemy> Enemies,
    IReadOnlyList<InteractivePropBase> Props,
    IReadOnlyList<Door> Doors,
    IReadOnlyList<SeenArrow> Arrows,
    IReadOnlyList<Vector3> ScanPads,
    SeenHint? Hint,
    string Objective,
    int? SecondsLeft,
    bool OffersInteraction,
    bool Scanning,
    bool ToldToGoBack,
    float Health)
{
    public bool IsEscaping => Objective.Contains("Run for", StringComparison.OrdinalIgnoreCase);
}
