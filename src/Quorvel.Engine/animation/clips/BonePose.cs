namespace Quorvel.Engine;

/// <summary>Where one bone stands relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public BonePose(Vector3 position)
        : this(position, Quaternion.Identity, Vector3.One)
    {
    }

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    /// <summary>The change that leads from <paramref name="reference"/> to this pose.</summary>
    public readonly BonePose Minus(in BonePose reference) => new(
        Position - reference.Position,
        Quaternion.Conjugate(reference.Rotation) * Rotation,
        Scale - reference.Scale);

    /// <summary>This pose with a share of a change from <see cref="Minus"/> laid on top.</summary>
    public readonly BonePose Plus(in BonePose change, float share) => new(
        Position + change.Position * share,
        Rotation * Quaternion.Slerp(Quaternion.Identity, change.Rotation, share),
        Scale + change.Scale * share);
}
