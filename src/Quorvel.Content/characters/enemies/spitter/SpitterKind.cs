/*
 * Builds the one Spitter template on first use and puts it in the map's Spitter slot.
 */
namespace Quorvel.Content;

internal sealed class SpitterKind : IEnemyKind
{
    public static BaseEnemy Template => field ??= SpitterTemplate.Build();

    public IReadOnlyList<BaseEnemy> Figures => [Template];

    public void AddTo(MapConfig map) => map.spitterPrefab = Template;
}
