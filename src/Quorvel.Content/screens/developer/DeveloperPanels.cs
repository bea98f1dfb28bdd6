namespace Quorvel.Content;

/// <summary>The developer panels beside the cheats: one page at a time, chosen by a row of tabs.</summary>
internal static class DeveloperPanels
{
    /// <summary>Each page's tab, in the order of the tabs, and what builds it.</summary>
    private static readonly (string Name, Action<SceneBuilder, RectTransform> Build)[] Pages =
    [
        ("Skills", static (_, page) => SkillsPage.Build(page)),
        ("Weapon", static (_, page) => WeaponPage.Build(page)),
        ("Display", static (_, page) => DisplayPage.Build(page)),
        ("Settings", static (_, page) => SettingsPage.Build(page)),
        ("Camera", CameraPage.Build),
        ("Scenes", ScenesPage.Build),
    ];

    /// <returns>The group that the developer toggle shows and hides.</returns>
    public static CanvasGroup Build(SceneBuilder scene, RectTransform menu, float left)
    {
        var panel = menu.Panel("Developer panels").Fill(new Edges(left, Theme.Margin, Theme.Margin, Theme.Margin + 48))
            .AsColumn(Theme.Gap, padding: Theme.Padding);
        var group = panel.Add(new CanvasGroup());
        var tabs = panel.Add(new DebugPanelTabs());
        AddTabs(panel, tabs);
        var pages = panel.Node("Pages").Flex();
        var built = Array.ConvertAll(Pages, entry => pages.Node(entry.Name).Clipped());
        tabs.panels = Array.ConvertAll(built, page => page.SceneObject);
        foreach (var ((_, build), page) in Pages.Zip(built))
        {
            build(scene, page);
        }

        return group;
    }

    // Narrower than the kit's row of tabs, so that six fit beside the cheats.
    private static void AddTabs(IRectangular panel, DebugPanelTabs pages)
    {
        var row = panel.Row(gap: 8).Named("Tabs").Tall(64);
        var tabs = Array.ConvertAll(Pages, entry => row.Tab(entry.Name));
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
