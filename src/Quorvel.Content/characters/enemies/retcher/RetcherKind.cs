/*
 * Builds the one Retcher template on first use and puts it in the map's Retcher slot.
 */
namespace Quorvel.Content;

internal sealed class RetcherKind : IEnemyKind
{
    public static BaseEnemy Template => field ??= RetcherTemplate.Build();

    public IReadOnlyList<BaseEnemy> Figures => [Template];

    public void AddTo(MapConfig map) => map.retcherPrefab = Template;
}
