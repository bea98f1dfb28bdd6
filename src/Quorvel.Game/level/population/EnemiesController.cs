namespace Quorvel.MapGenerator;

/// <summary>Counts the level's enemies and announces its clear.</summary>
public sealed partial class EnemiesController : Component
{
    private static readonly IntData levelInfoStage = new("levelInfoStage");
    private static readonly List<BaseEnemy> enemies = [];

    public static event Action<EnemyCount>? OnLevelClear;

    public static int LevelInfoStage
    {
        get => levelInfoStage.Value;
        set => levelInfoStage.Value = value;
    }

    public static void UnregisterEnemy(BaseEnemy enemy) => enemies.Remove(enemy);

    public static void InvokeLevelClear(EnemyCount count) => OnLevelClear?.Invoke(count);
}
