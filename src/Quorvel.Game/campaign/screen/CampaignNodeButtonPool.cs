/*
 * Lends out location buttons from a stack that Awake fills, and instantiates another only when the
 * stack is empty. CampaignScreen pops one for each location outside the last layer and pushes them
 * back when it clears the chart.
 */
namespace Quorvel.Campaign.UI;

/// <summary>Keeps the chart's location buttons between showings. They stay its children, in use or not.</summary>
public sealed class CampaignNodeButtonPool : Component
{
    private static CampaignNodeButtonPool? s_instance;

    [Authored] internal CampaignUIConfig config = null!;
    [Authored] internal int initialPoolSize = 30;

    private readonly Stack<CampaignNodeButton> _buttonsStack = [];

    public static CampaignNodeButtonPool Instance => SceneSingleton.Find(ref s_instance);

    public CampaignUIConfig Config => config;

    public CampaignNodeButton Pop()
    {
        // Grow pushes its new button, so the Pop below finds one.
        if (_buttonsStack.Count == 0)
        {
            Grow();
        }

        return _buttonsStack.Pop();
    }

    /// <summary>
    /// A returned button keeps its old Location until SetButton replaces it. Pushing one twice
    /// would lend it to two locations.
    /// </summary>
    public void Push(CampaignNodeButton button)
    {
        button.SceneObject.SetActive(false);
        _buttonsStack.Push(button);
    }

    protected override void Awake()
    {
        if (s_instance.Exists() && s_instance != this)
        {
            Log.Error("Campaign node button pool is duplicated!");
        }

        s_instance = this;
        for (var i = 0; i < initialPoolSize; i++)
        {
            Grow();
        }
    }

    private void Grow() => Push(config.NodeButtonPrefab.Instantiate(Transform));
}
