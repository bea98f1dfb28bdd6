namespace Quorvel.MapGenerator;

/// <summary>How many enemies a level has: workers of the three stages, specials, and those of the objective room.</summary>
public record struct EnemyCount(int normal0, int normal1, int normal2, int special, int objectiveNormal, int objectiveSpecial);
