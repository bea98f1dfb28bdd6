/*
 * Builds the Emitter on first use and hands that one template to maps.
 */
namespace Quorvel.Content;

internal sealed class EmitterKind : IEnemyKind
{
    public static BaseEnemy Template => field ??= EmitterTemplate.Build();

    public IReadOnlyList<BaseEnemy> Figures => [Template];

    public void AddTo(MapConfig map) => map.emitterPrefab = Template;
}
