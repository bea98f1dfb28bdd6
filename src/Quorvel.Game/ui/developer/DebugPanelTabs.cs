/*
 * Keeps one panel of the array active and remembers its index. Awake adopts the first panel
 * already active in the scene, or the first of all when none is, and switches the others off;
 * SetPanel then swaps by index.
 */
namespace Quorvel.UI;

/// <summary>Shows one developer panel at a time.</summary>
public sealed class DebugPanelTabs : Component
{
    [Authored] internal SceneObject[] panels = [];

    private int _currentPanelId;

    public int CurrentPanelId => _currentPanelId;

    public void SetPanel(int id)
    {
        if (id < 0 || id >= panels.Length)
        {
            return;
        }

        // Hidden before the new one is shown, so choosing the current panel again leaves it on.
        panels[_currentPanelId].SetActive(false);
        panels[id].SetActive(true);
        _currentPanelId = id;
    }

    protected override void Awake()
    {
        _currentPanelId = Array.FindIndex(panels, static panel => panel.ActiveSelf);
        if (_currentPanelId < 0)
        {
            _currentPanelId = 0;
            panels.FirstOrDefault()?.SetActive(true);
        }

        foreach (var panel in panels.Where((panel, index) => index != _currentPanelId))
        {
            panel.SetActive(false);
        }
    }
}
