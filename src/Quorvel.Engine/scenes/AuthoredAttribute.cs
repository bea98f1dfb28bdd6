namespace Quorvel.Engine;

/// <summary>
/// Marks a member that content sets, in code or from JSON. The content check reports an authored reference that is
/// left null, unless its type is declared nullable.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
