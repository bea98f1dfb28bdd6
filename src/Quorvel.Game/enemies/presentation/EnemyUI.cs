namespace Quorvel.Gameplay.UI;

/// <summary>Marks the object that holds an enemy's world-space interface.</summary>
public sealed class EnemyUI : Component;
