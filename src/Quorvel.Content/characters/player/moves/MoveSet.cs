namespace Quorvel.Content;

/// <summary>How the salvager carries one weapon and fights with it.</summary>
public sealed class MoveSet
{
    private const float FinisherBeats = 1.5f;
    private const float ArmReach = 0.7f;

    private readonly WeaponType _weapon;

    /// <param name="beat">Seconds from one swing to the next.</param>
    /// <param name="gripSpan">From the right hand to the left along the haft; 0 for one hand.</param>
    /// <param name="combos">The last stroke of each is its finisher.</param>
    public MoveSet(WeaponType weapon, Pose stance, float beat, float gripSpan, params Stroke[][] combos)
    {
        _weapon = weapon;
        Stance = stance;
        GripSpan = gripSpan;
        ComboCount = combos.Length;
        Swings = [.. combos.SelectMany((combo, set) => combo.Select((stroke, index) =>
        {
            var isFinisher = index == combo.Length - 1;
            return new Swing(set, index + 1, isFinisher, isFinisher ? beat * FinisherBeats : beat, stroke);
        }))];
    }

    public Pose Stance { get; }

    public float GripSpan { get; }

    public bool TwoHanded => GripSpan != 0;

    public int ComboCount { get; }

    /// <summary>Combo by combo, step by step.</summary>
    public IReadOnlyList<Swing> Swings { get; }

    public float Length => WeaponModels.LengthOf(_weapon);

    /// <summary>About how far ahead of the salvager's middle the weapon's tip passes, in metres.</summary>
    public float Reach => ArmReach + Length;
}
