namespace Quorvel;

/// <summary>The bad android: a ship's robot, which knows one combo and never tires of it.</summary>
public sealed class EnemyBadAndroid : BaseEnemy;
