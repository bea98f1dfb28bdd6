namespace Quorvel.Engine;

/// <summary>
/// The named objects that a set of clips moves, and how they stand at rest. An animator finds them among its descendants.
/// </summary>
public sealed class Skeleton(string[] names, BonePose[] rest) : Asset
{
    /// <summary>For controllers that only keep time or drive behaviours.</summary>
    public static Skeleton None { get; } = new([], []);

    public int Count => names.Length;

    public IReadOnlyList<string> Names => names;

    public ReadOnlySpan<BonePose> Rest => rest;

    /// <summary>The moving pieces of a prop, at rest as they stand now.</summary>
    public static Skeleton Of(params Transform[] pieces) => new(
        [.. pieces.Select(piece => piece.SceneObject.Name)],
        [.. pieces.Select(piece => new BonePose(piece.LocalPosition, piece.LocalRotation, piece.LocalScale))]);

    /// <summary>One flag for each bone, set for the named ones: what a layer may move.</summary>
    public bool[] Mask(params string[] bones) => [.. names.Select(bones.Contains)];
}
