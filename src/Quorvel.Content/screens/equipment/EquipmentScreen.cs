namespace Quorvel.Content;

/// <summary>The equipment window: weapons on the left, skills on the right, and the character between them.</summary>
public sealed partial class EquipmentScreen
{
    public const string File = "screens/equipment.json";

    private const float ColumnWidth = 504;
    private const float PanelWidth = 784;
    private const float ListWidth = PanelWidth - 2 * Theme.Padding;
    private const float TabsTop = 96;
    private const float ListTop = 176;

    private readonly Window _window;
    private readonly EquipmentWindow _equipment;
    private readonly RectTransform _character;
    private readonly StackLayout _weapons;
    private readonly StackLayout _skills;

    private EquipmentScreen(RectTransform layer)
    {
        _window = layer.Window("Equipment");
        _equipment = _window.Root.Add(new EquipmentWindow { content = _window.Content.SceneObject }.Fill(File, "window"));
        _window.Back!.OnClick(_equipment.OnBackButtonPressed);
        _window.Corner.Button("Skins", _equipment.OnSkinsButtonPressed, icon: Icons.Spacesuit).Sized(184, 64);
        _equipment.storeButton = _window.Corner.Button("Store", _equipment.OnStoreButtonPressed, icon: Icons.Cart).Sized(184, 64).SceneObject;

        var outside = _window.Body.Box(Color.Clear).Named("Outside").Blocking();
        outside.Add(new ClickArea()).Clicked += _equipment.OnPressedOutsidePanels;
        _character = outside.CharacterView(PreviewWindow.Equipment, Windows.BodySize.Y).At(Align.Center);
        _weapons = _window.Body.Column().Named("Weapons").Dock(Align.Left, ColumnWidth);
        _skills = _window.Body.Column().Named("Skills").Dock(Align.Right, ColumnWidth);

        var abilities = BuildAbilitiesPanel();
        _equipment.categories = [AddMeleeCategory(), AddRangedCategory(), AddAdaptationCategory(abilities), AddAbilitiesCategory(abilities)];
    }

    public static void AddTo(SceneBuilder scene)
    {
        var hub = scene.Find<UICanvas>();
        hub.equipmentWindow = new EquipmentScreen(scene.Layer(ScreenLayer.Equipment))._equipment;
        hub.modulesScreen = ModulesScreenBuilder.Build(scene.Layer(ScreenLayer.Modules));
    }

    /// <summary>A column's card, headed by its caption and a chevron toward the side on which its panel opens.</summary>
    private static Image CategoryCard(StackLayout column, string caption, Sprite chevron)
    {
        var card = column.Panel(caption);
        card.Caption(caption, Theme.Accent).At(Align.TopLeft, Theme.Padding, 20).Sized(380, 32);
        card.Icon(chevron, 28, Theme.Faint).At(Align.TopRight, 20, 22);
        return card;
    }

    /// <summary>A panel takes the place of the column across from its category, which stays in view to close it again.</summary>
    private Image SidePanel(EquipmentPanel panel, string title, Align side)
    {
        var ground = _window.Body.Panel($"{title} panel").Tinted(Theme.Panel.WithAlpha(1)).Dock(side, PanelWidth);
        ground.Heading(title).At(Align.TopLeft, Theme.Padding, Theme.Padding).Sized(600, 48);
        var close = ground.IconButton(Icons.Close, _equipment.OnPressedOutsidePanels).Sized(56).At(Align.TopRight, Theme.Padding, 20);
        panel.canvasGroup = ground.Add(new CanvasGroup { Alpha = 0 });

        // The key that goes back closes the panel before it leaves the window.
        close.Add(new KeyButton { action = Controls.Back, button = close, closes = panel.canvasGroup });
        close.KeyBadge(Controls.Back).At(Align.Left, -44);
        panel.skinPreview = _character;
        panel.move3DPreviewToTheRight = side == Align.Left;
        panel.hideElementsWhenShown = [(side == Align.Left ? _weapons : _skills).SceneObject];
        ground.Add(panel);
        return ground;
    }

    /// <summary>Two lists side by side, of which a window shows one; the second lies <see cref="PanelWidth"/> to the right.</summary>
    private static (RectTransform Group, ScrollView First, ScrollView Second) SlidingLists(Image panel, float height)
    {
        var group = panel.Node("Lists").Fill(new Edges(Theme.Padding, 0, 8, Theme.Padding)).Clipped().Node("Slide");
        ScrollView List(float x) => group.List(gap: 12).At(Align.BottomLeft, x).Sized(ListWidth + Theme.Gap, height);
        return (group, List(0), List(PanelWidth));
    }

    /// <summary>The half of a panel's width that one of a pair of tabs takes.</summary>
    private static RectTransform Half(IRectangular strip, bool second) => strip.Node("Half")
        .Span(new Vector2(second ? 0.5f : 0, 0), new Vector2(second ? 1 : 0.5f, 1), new Edges(second ? 4 : 0, 0, second ? 0 : 4, 0));

    /// <summary>A tab in its two looks, one on top of the other: lit beneath, pressable above.</summary>
    private static (SceneObject Lit, SceneObject Pressable) TwoLookTab(RectTransform place, string text, Action onClick)
    {
        var lit = place.Tab(text);
        lit.Selected.SetActive(true);
        lit.Button.Named($"{text} (shown)").Fill().Enabled = false;
        var pressable = place.Tab(text, onClick);
        pressable.Button.Fill().Require<Image>().Color = Theme.Card;
        return (lit.Button.SceneObject, pressable.Button.SceneObject);
    }

    private static RectTransform TabStrip(Image panel) => panel.Node("Tabs").Dock(Align.Top, 64, new Edges(Theme.Padding, TabsTop, Theme.Padding, 0));
}
