namespace Quorvel.MapGenerator;

/// <summary>How many enemies of each tier a level holds.</summary>
public struct EnemyCount
{
    public int normal0;
    public int normal1;
    public int normal2;
    public int special;
    public int objectiveNormal;
    public int objectiveSpecial;
}
