namespace Quorvel.Engine;

/// <summary>A fade between two states as it runs. All zero when there is none.</summary>
/// <param name="NameHash">Of "Source -> Target", or of the name it was given.</param>
/// <param name="UserNameHash">Of the name it was given, or 0.</param>
public readonly record struct TransitionInfo(int NameHash, int UserNameHash, float NormalizedTime)
{
    public bool IsUserName(string name) => UserNameHash != 0 && UserNameHash == Animator.Hash(name);
}
