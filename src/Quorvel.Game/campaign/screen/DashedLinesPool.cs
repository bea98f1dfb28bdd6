/*
 * Lends route lines to the chart and takes them back. Pop reuses a spare line, or instantiates one
 * when none is left, and hangs it under the caller's parent; Push switches it off and returns it
 * to the pool's own transform.
 */
namespace Quorvel.Campaign.UI;

/// <summary>Keeps the chart's route lines between showings.</summary>
public sealed class DashedLinesPool : Component
{
    private static DashedLinesPool? s_instance;

    [Authored] internal DashLine linePrefab = null!;
    [Authored] internal int initialPoolSize;

    private readonly Stack<DashLine> _dashLinesPool = [];

    public static DashedLinesPool Instance => SceneSingleton.Find(ref s_instance);

    public DashLine Pop(Transform parent, bool enable)
    {
        var line = _dashLinesPool.Count > 0 ? _dashLinesPool.Pop() : linePrefab.Instantiate(Transform);
        line.Transform.SetParent(parent, keepWorldPose: false);
        line.SceneObject.SetActive(enable);
        return line;
    }

    /// <summary>
    /// Angle, colour and texture stay as they were, so whoever pops the line next must set them
    /// anew.
    /// </summary>
    public void Push(DashLine line)
    {
        line.SceneObject.SetActive(false);
        line.Transform.SetParent(Transform, keepWorldPose: false);
        _dashLinesPool.Push(line);
    }

    protected override void Awake()
    {
        s_instance = this;
        // With a size of zero nothing is made in advance, and Pop creates lines on demand.
        for (var i = 0; i < initialPoolSize; i++)
        {
            Push(linePrefab.Instantiate(Transform));
        }
    }
}
