namespace Quorvel.Engine;

/// <summary>A state as it plays. All zero when there is none.</summary>
/// <param name="NormalizedTime">
/// Passes played so far: it grows past 1, looping or not, and falls only when the state begins anew.
/// </param>
/// <param name="Length">Seconds that one pass takes at speed 1.</param>
public readonly record struct StateInfo(int NameHash, int TagHash, float NormalizedTime, float Length, bool Loops)
{
    public bool IsName(string name) => NameHash == Animator.Hash(name);

    public bool IsTag(string tag) => TagHash == Animator.Hash(tag);
}
