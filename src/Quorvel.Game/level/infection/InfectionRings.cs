namespace Quorvel.MapGenerator;

/// <summary>The rings around an infection source, and the paint of each: red at the heart, then green, then blue like a crack.</summary>
public sealed class InfectionRings(float infectionRate)
{
    public const float MinInfectionSourceFactor = 0;
    public const float MaxInfectionSourceFactor = 2;
    public const float InfectionSourceDistance = 2;
    public const float InfectionFadeDistance = 1;
    public const float CracksFadeDistance = 2;

    public static readonly Color CracksColor = new(0, 0, 1);
    public static readonly Color ClearColor = new(0, 0, 0);

    private static readonly (float Beyond, Color Room, Color Prop)[] rings =
    [
        (0, new(1, 0, 0), new(0, 0.6f, 0)),
        (InfectionFadeDistance, new(0.33f, 0, 0), new(0, 0.6f, 0)),
        (2 * InfectionFadeDistance, new(0, 0.6f, 1), new(0, 0.6f, 0)),
        (3 * InfectionFadeDistance, new(0, 0.6f, 1), new(0, 0.6f, 0)),
        (3 * InfectionFadeDistance + CracksFadeDistance, CracksColor, ClearColor),
    ];

    private readonly float innermost =
        Scalar.Lerp(MinInfectionSourceFactor, MaxInfectionSourceFactor, infectionRate) * InfectionSourceDistance;

    /// <summary>The paint at a distance from the nearest source, or none beyond the last ring.</summary>
    public Color? At(float distance, bool onProp)
    {
        foreach (var ring in rings)
        {
            if (innermost + ring.Beyond > distance)
            {
                return onProp ? ring.Prop : ring.Room;
            }
        }
        return null;
    }
}
