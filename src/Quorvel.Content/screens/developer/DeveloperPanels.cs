namespace Quorvel.Content;

/// <summary>The developer panels beside the cheats: one page at a time, chosen by a row of tabs.</summary>
internal static class DeveloperPanels
{
    public static readonly string[] Pages = ["Skills", "Weapon", "Display", "Settings", "Camera", "Scenes"];

    /// <returns>The group that the developer toggle shows and hides.</returns>
    public static CanvasGroup Build(SceneBuilder scene, RectTransform menu, float left)
    {
        var panel = menu.Panel("Developer panels").Fill(new Edges(left, Theme.Margin, Theme.Margin, Theme.Margin + 48))
            .AsColumn(Theme.Gap, padding: Theme.Padding);
        var group = panel.Add(new CanvasGroup());
        var tabs = panel.Add(new DebugPanelTabs());
        AddTabs(panel, tabs);
        var pages = panel.Node("Pages").Flex();
        var built = Array.ConvertAll(Pages, name => pages.Node(name).Clipped());
        tabs.panels = Array.ConvertAll(built, page => page.SceneObject);

        SkillsPage.Build(built[0]);
        WeaponPage.Build(built[1]);
        DisplayPage.Build(built[2]);
        SettingsPage.Build(built[3]);
        CameraPage.Build(scene, built[4]);
        ScenesPage.Build(scene, built[5]);
        return group;
    }

    // Narrower than the kit's row of tabs, so that six fit beside the cheats.
    private static void AddTabs(IRectangular panel, DebugPanelTabs pages)
    {
        var row = panel.Row(gap: 8).Named("Tabs").Tall(64);
        var tabs = Array.ConvertAll(Pages, text => row.Tab(text));
        tabs[0].Selected.SetActive(true);
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Button.Wide(176).OnClick(() =>
            {
                Array.ForEach(tabs, other => other.Selected.SetActive(other == tab));
                pages.SetPanel(index);
            });
        }
    }

    /// <summary>A row of a previous button, what lies between, and a next button.</summary>
    public static StackLayout Stepper(this IRectangular parent, Action previous, Action next, string name, float height = 96)
    {
        var row = parent.Row(Theme.Gap, Align.Center).Named(name).Tall(height);
        row.IconButton(Icons.Back, previous).Named($"Previous {name}");
        var middle = row.Row(Theme.Gap).Flex();
        row.IconButton(Icons.Next, next).Named($"Next {name}");
        return middle;
    }
}
