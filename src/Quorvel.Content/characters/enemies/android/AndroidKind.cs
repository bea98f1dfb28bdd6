namespace Quorvel.Content;

/// <summary>The ship's own androids gone bad: a warden and a breaker.</summary>
internal sealed class AndroidKind : IEnemyKind
{
    public static BaseEnemy[] Templates => field ??= [AndroidTemplate.Warden(), AndroidTemplate.Breaker()];

    public IReadOnlyList<BaseEnemy> Figures => Templates;

    public void AddTo(MapConfig map) => map.badAndroidPrefabs = Templates;
}
