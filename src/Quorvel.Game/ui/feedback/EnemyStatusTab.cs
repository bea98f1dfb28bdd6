namespace Quorvel.UI.Statuses;

/// <summary>The status icons in the targeted enemy's panel.</summary>
public sealed class EnemyStatusTab : BaseStatusTab;
