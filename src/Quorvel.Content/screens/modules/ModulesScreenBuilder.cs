/*
 * Builds the modules screen and connects its columns to one ModulesScreen component. Build makes
 * the kinds and the tiers first, because the fusing panel is given the finished tier panel. The
 * right column holds the weapon and fusing panels in the same place under two tabs, with the
 * weapon shown at first. The tier list fades in over a hint, driven by the small animator
 * controller from Fading.
 */
namespace Quorvel.Content;

/// <summary>The modules screen in three columns: the kinds, the tiers of one kind, and the weapon or the fusing panel.</summary>
public static class ModulesScreenBuilder
{
    private const float KindsWidth = 672;
    private const float TiersWidth = 464;
    private const float WorkWidth = 656;
    private const float TabHeight = 64;
    private const float SlideSeconds = 0.16f;

    public static ModulesScreen Build(RectTransform layer)
    {
        var window = layer.Window("Modules");
        // The component goes on the window's root and only the content is hidden, so the screen
        // itself stays active and can show its content again.
        var screen = window.Root.Add(new ModulesScreen { content = window.Content.Hidden().SceneObject });
        // Relies on the window having a back button, which the default arguments of Window
        // provide.
        window.Back!.Named("Equipment").Wide(248).OnClick(screen.OnClickButtonEquipment).TextLabel().Text = "Equipment";

        screen.modulePanel = AddKinds(window.Body.Panel("Kinds").Dock(Align.Left, KindsWidth));
        screen.moduleSpecsPanel = AddTiers(window.Body.Panel("Tiers").Dock(Align.Left, TiersWidth, new Edges(KindsWidth + Theme.Gap, 0, 0, 0)));

        var work = window.Body.Node("Work").Dock(Align.Right, WorkWidth);
        var tabs = work.Row(gap: 8).Dock(Align.Top, TabHeight);
        (screen.buttonModifyArrowLeft, screen.buttonModifyArrowRight) = AddModeTab(tabs, "Modify", screen.OnClickButtonModify);
        (screen.buttonFuseArrowLeft, screen.buttonFuseArrowRight) = AddModeTab(tabs, "Fuse", screen.OnClickButtonFuse);

        // Both panels get the same margins, 64 + 8 = 72 below the top, so switching tabs does not
        // move the work area.
        var belowTabs = new Edges(0, TabHeight + 8, 0, 0);
        WeaponBench.Build(work.Panel("Weapon").Fill(belowTabs), screen);
        // Reads moduleSpecsPanel from the screen, so AddTiers must have run before this.
        screen.fusingPanel = FusingBench.Build(work.Panel("Fusing").Fill(belowTabs).Hidden(), screen.moduleSpecsPanel);
        return screen;
    }

    private static (SceneObject Left, SceneObject Right) AddModeTab(StackLayout tabs, string text, Action onClick)
    {
        var tab = tabs.Tab(text, onClick);
        tab.Button.Flex();
        ((RectTransform)tab.Selected.Transform).Icon(Icons.Next, 24, Theme.Accent).At(Align.Left, 56);
        // Left is the tab's whole Selected object, so showing it lights the tab as well as its own
        // arrow. Right is just an icon on the button, outside that object, and starts hidden.
        return (tab.Selected, tab.Button.Icon(Icons.Back, 24, Theme.Accent).At(Align.Right, 56).Hidden().SceneObject);
    }

    private static ModulePanel AddKinds(Image panel)
    {
        panel.Caption("In your hold", Theme.Accent).At(Align.TopLeft, Theme.Padding, 20).Sized(300, 32);
        panel.Caption("Tiers 1 to 5").Aligned(Align.Right).At(Align.TopRight, 36, 20).Sized(300, 32);
        var list = panel.List(gap: 11).Fill(new Edges(Theme.Padding, 64, 0, Theme.Padding));
        // The list's content is given as the parent for entries, and the shared template as the
        // entry to show there. No entry is made here.
        return panel.Add(new ModulePanel { scrollRect = list, panel = list.Content, baseModuleListItem = ModuleTiles.Kind });
    }

    private static ModuleSpecsPanel AddTiers(Image ground)
    {
        var hint = ground.Column(Theme.Padding, Align.Center).Named("Hint").Fill(Theme.Margin);
        ModuleTiles.Socket(hint, 128);
        hint.Paragraph("Choose a kind of module to see its tiers.", Theme.Faint).Centered();

        // Made after the hint so that it lies on top, and fully opaque so that the hint does not
        // show through once the sheet has faded in.
        var sheet = ground.Panel("Tier list").Tinted(Theme.Panel.WithAlpha(1));
        // Starts as "Hide" ends: invisible and letting clicks through. Fade requires this group on
        // the same object as the animator.
        sheet.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        var panel = sheet.Add(new ModuleSpecsPanel
        {
            header = sheet.Label("", 30).Strong().Dock(Align.Top, 40, new Edges(Theme.Padding, 16, Theme.Padding, 0)),
            animator = sheet.Add(new Animator { Controller = Fading(), UsesRealTime = true }),
        });
        var column = sheet.Column(gap: 11).Fill(new Edges(Theme.Padding, 64, Theme.Padding, Theme.Padding));
        // The items are in tier order, with tier 1 at index 0.
        panel.moduleSpecsListItems = [.. Enumerable.Range(1, Module.Tiers).Select(tier => AddTier(column, tier))];
        return panel;
    }

    private static ModuleSpecsListItem AddTier(StackLayout column, int tier)
    {
        const float textLeft = 132;
        var row = column.Node("Tier").Flex();
        // The text starts at 60 because the heading laid over the card ends at 18 + 40 = 58.
        var slot = ModuleTiles.Slot(row.Card($"Tier {tier}"), chipSize: 104, new Edges(textLeft, 60, 12, 16));
        slot.description.Aligned(Align.TopLeft);
        var heading = row.Row().Dock(Align.Top, 40, new Edges(textLeft, 18, 20, 0));
        heading.Caption($"Tier {tier}", Module.GetColor(tier)).Flex();
        // The row's own animator fades the heading alone. The card below has a separate animator
        // from ModuleTiles.Slot, so a state set on one does not reach the other.
        return row.Add(new ModuleSpecsListItem
        {
            moduleSlot = slot,
            amount = heading.Label("", 30).Strong(),
            animator = TileLook.AddTo(row, TileLook.Selectable, new TileLook { Filled = heading.Ensure<CanvasGroup>() }),
        });
    }

    private static AnimatorController Fading()
    {
        var controller = new AnimatorController();
        // Has no driver, so it leaves the group just as it was made or last faded.
        controller.Base.State("Closed", new AnimationClip(SlideSeconds));
        controller.Base.State("Show", new AnimationClip(SlideSeconds)).With(new StateDriver(static (sheet, t) => Fade(sheet, t, opening: true)));
        // Runs the fade backwards: a quarter of the way in, alpha is 0.75. Clicks are let through
        // from the first step, while the sheet can still be seen.
        controller.Base.State("Hide", new AnimationClip(SlideSeconds)).With(new StateDriver(static (sheet, t) => Fade(sheet, 1 - t, opening: false)));
        return controller;
    }

    private static void Fade(Animator sheet, float alpha, bool opening)
    {
        var group = sheet.Require<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = (alpha, opening);
    }
}
