namespace Quorvel.Engine;

/// <summary>
/// Run-time state that a copy of a component does not take over: the copy keeps what its own constructor made.
/// On a class it applies to every field of that type (a random generator, a handle into a simulation).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class TransientAttribute : Attribute;
