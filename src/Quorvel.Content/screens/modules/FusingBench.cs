/*
 * Builds the fusing panel's objects under one ground image and hands them to the FusingPanel
 * component that Build returns. Build makes the three inputs and the component first, then
 * AddResult, AddViews and their helpers set its remaining fields. AddResult has to run before
 * AddViews, because AddViews writes to the slot that AddResult stores in the panel. The "Select",
 * "Not enough" and "Enough" views lie over each other at the same heights, and only "Select"
 * starts out shown. The looks of the tiles come from TileLook's animator states, not from code
 * here.
 */
namespace Quorvel.Content;

/// <summary>The fusing panel, from the top down: the three modules that go in, the one that comes out, and the buttons.</summary>
public static class FusingBench
{
    private const int Inputs = 3;
    private const float InputSpacing = 176;
    private const float InputTextTop = 168;
    private const float ResultTop = 332;
    private const float ResultSize = 208;
    /// <summary>
    /// The result tile ends at 332 + 208 = 540, so these words start 12 below it. Move all three
    /// result constants together.
    /// </summary>
    private const float ResultTextTop = 552;

    /// <summary>
    /// Made on the first read and then kept, so every panel built gets the same clips.
    /// </summary>
    public static AudioClipData[] StartSounds => field ??= Synth.Variants(
        "Fusion start",
        2,
        new Layer(Wave.Triangle, 110, 440, 0.6f, 0.6f) { Attack = 0.15f, Tremolo = (18, 0.5f) },
        new Layer(Wave.Crackle, 900, 2600, 0.5f, 0.3f) { Attack = 0.1f }).At(0.35f);

    public static AudioClipData[] CollectSounds => field ??=
        Synth.Variants("Fusion done", 1, Synth.Notes(Wave.Triangle, 0.07f, 0.5f, 523, 784, 1047)).At(0.35f);

    /// <summary>
    /// The upper ends of the lines are at x 4, 180 and 356 in a box 360 wide, which is 176 apart
    /// like InputSpacing. A new spacing or number of inputs needs a new path.
    /// </summary>
    private static Sprite Funnel => field ??= new(nameof(Funnel), new Vector2(360, 72), p =>
        p.Stroke("M4 3 V14 L22 32 H338 L356 14 V3 M180 3 V68 M170 58 L180 68 190 58", 3));

    public static FusingPanel Build(Image ground, ModuleSpecsPanel tiers)
    {
        // The slots in this initializer are made before the panel is added, and the collection
        // expression runs the Select at once, so all inputs exist before the funnel and the
        // result.
        var panel = ground.Add(new FusingPanel
        {
            _moduleSpecsPanel = tiers,
            _moduleSlotSmalls = [.. Enumerable.Range(0, Inputs).Select(index => AddInput(ground, index))],
            _fusingConfiguration = ModuleContent.Fusing,
            _startSounds = StartSounds,
            _collectSounds = CollectSounds,
        });
        // Kept at the sprite's own size, so that its lines meet the inputs. It spans 252 to 324,
        // between the input's words, which end at 240, and the result at 332.
        ground.Image(Funnel, Theme.Faint).At(Align.Top, 0, 252).Sized(Funnel.Size.X, Funnel.Size.Y);
        AddResult(ground, panel);
        AddViews(ground, panel);
        return panel;
    }

    private static ModuleSlotSmall AddInput(Image ground, int index)
    {
        // Centres the row around the middle: for three inputs the factors are -1, 0 and 1, giving
        // offsets of -176, 0 and 176. The 2f keeps the half step that an even count would need.
        var well = ground.Well("Input").At(Align.Top, (index - (Inputs - 1) / 2f) * InputSpacing, Theme.Padding).Sized(128);
        var empty = ModuleTiles.Socket(well, 104).SceneObject;
        var (chip, sign) = ModuleTiles.Chip(well, 104);
        // The CanvasGroup sits on the chip, so fading and shrinking take the sign along but leave
        // the well as it is.
        var animator = TileLook.AddTo(well, TileLook.Input, new TileLook { Empty = empty, Filled = chip.Ensure<CanvasGroup>() });
        return well.Add(new ModuleSlotSmall { _animator = animator, _iconContainer = chip, _icon = sign });
    }

    private static void AddResult(Image ground, FusingPanel panel)
    {
        var frame = ground.Icon(Shapes.Disc, ResultSize, Theme.Well).Named("Result").At(Align.Top, 0, ResultTop);
        frame.Image(Shapes.Ring, Theme.Hairline);
        // The glow begins at alpha 0 and only the "Fuse" state of TileLook.Result raises it. At
        // 2.2 times 208 it is about 458 wide, so it reaches well past the frame.
        var look = new TileLook
        {
            Flash = frame.Icon(Shapes.Glow, 2.2f * ResultSize, Theme.Accent.WithAlpha(0)),
            Selection = frame.Image(Shapes.Ring, Theme.Accent).Hidden().SceneObject,
            Empty = ModuleTiles.Socket(frame, 136).SceneObject,
        };
        var (chip, sign) = ModuleTiles.Chip(frame, 136);
        look.Filled = chip.Ensure<CanvasGroup>();
        panel._fusedModuleSlotAnimator = TileLook.AddTo(frame, TileLook.Result, look);

        // The frame alone fades this tile: holding none of the next tier yet must not dim it.
        var animator = TileLook.AddTo(chip, TileLook.Selectable, new TileLook());
        // This animator's TileLook has no parts, and Draw skips those that are null, so ModuleSlot
        // can play states here without any visible change.
        panel._fusedModuleSlot = chip.Add(new ModuleSlot { iconContainer = chip, icon = sign, animator = animator });
    }

    private static void AddViews(Image ground, FusingPanel panel)
    {
        var select = ground.Node("Select");
        AddWords(select, InputTextTop, "Choose a tier to fuse", "Tier 5 is as far as a module goes.");
        AddWords(select, ResultTextTop, "Three in, one out", "Three of a kind and tier make one of the next tier.");
        panel._selectState = select.SceneObject;

        // These labels start empty and are kept in the panel's fields, while the fixed texts below
        // are kept nowhere.
        var few = ground.Node("Not enough").Hidden();
        (panel._textNotEnougModulesSelectedModuleName, panel._textNotEnougModulesSelectedModuleDescription) = AddWords(few, InputTextTop);
        AddWords(few, ResultTextTop, "Not enough modules", "A fusion takes three. Search the ships' containers.").Name.Tinted(Palette.Amber);
        panel._StateNotEnoughModules = few.SceneObject;

        var enough = ground.Node("Enough").Hidden();
        (panel._textEnougModulesSelectedModuleName, panel._textEnougModulesSelectedModuleDescription) = AddWords(enough, InputTextTop);
        (panel._textEnougModulesFusedModuleName, panel._textEnougModulesFusedModuleDescription) = AddWords(enough, ResultTextTop);
        // The slot and the panel hold the same label here, so whichever sets its text last is what
        // the player reads.
        panel._fusedModuleSlot.description = panel._textEnougModulesFusedModuleDescription.Tinted(Palette.Health);
        panel._StateEnoughModules = enough.SceneObject;
        // Progress is a child of this view, so it can only be seen while the view is shown.
        AddProgress(enough.Node("Progress"), panel);
        AddButtons(enough.Row().Dock(Align.Bottom, Theme.ButtonHeight, Theme.Padding), panel);
    }

    /// <summary>
    /// The description sits right under the name, which is 40 tall: with a top of 168 the name
    /// spans 168 to 208 and the description 208 to 240.
    /// </summary>
    private static (Label Name, Label Description) AddWords(RectTransform view, float top, string name = "", string description = "") => (
        view.Label(name, 30).Strong().Centered().Dock(Align.Top, 40, new Edges(Theme.Padding, top, Theme.Padding, 0)),
        view.Label(description, 24, Theme.Muted).Centered().Dock(Align.Top, 32, new Edges(Theme.Padding, top + 40, Theme.Padding, 0)));

    private static void AddProgress(RectTransform progress, FusingPanel panel)
    {
        panel._fusingProgressPanel = progress.SceneObject;
        // It has the result frame's size and place, so the filling ring runs along that tile's
        // edge.
        panel._fusingProgressRing = progress.Icon(Shapes.Ring, ResultSize, Theme.Accent).At(Align.Top, 0, ResultTop);
        panel._fusingProgressRing.Fill = ImageFill.Clockwise;
        var clock = progress.Well("Clock").At(Align.Bottom, 0, 120).Sized(296, 64);
        clock.Icon(Icons.Timer, 36, Theme.Accent).At(Align.Left, 28);
        panel._fusingTimeLeft = clock.Label("", 38).Strong().Named("Time left").Fill(new Edges(84, 0, 0, 0));
    }

    private static void AddButtons(StackLayout row, FusingPanel panel)
    {
        // Every entry of this row is flexible and is added shown. The panel gets a reference to
        // each, so that it can choose among them.
        panel._buttonFuse = row.Button("Start fusion", panel.OnClickButtonFuse, ButtonStyle.Primary, Icons.Fuse).Flex();
        panel._fuseCost = AddPrice(panel._buttonFuse, CurrencyType.Catalysts);
        panel._buttonNotEnoughCurrency =
            row.Button("Get catalysts", panel.OnClickButtonNotEnoughCurrency, ButtonStyle.Reward, Icons.Cart).Flex();
        panel._buttonSpeedUp = row.Button("Speed up", panel.OnClickButtonSpeedUp, icon: Icons.Video).Flex();

        // Kept in a local because AddPrice needs the button itself, while the panel's field takes
        // the disabler that WithDisabler returns.
        var skip = row.Button("Skip", panel.OnClickButtonFullSkip, ButtonStyle.Reward, Icons.Dodge).Flex();
        (panel._buttonFullSkip, panel._fulllSkipCost) = (skip.WithDisabler(), AddPrice(skip, CurrencyType.IntelTokens));
        panel._buttonFullSkip.disabledAlphaValue = 0.8f;
        panel._buttonFusingComplete = row.Button("Collect", panel.OnClickButtonFusingComplete, ButtonStyle.Primary, Icons.Check).Flex();
        panel._tierFullNotice = row.Label("That tier is full. Make room to collect.", color: Palette.Amber).Centered().Flex().SceneObject;
    }

    private static Label AddPrice(Button button, CurrencyType currency)
    {
        // The label's parent is the row inside the button, so the price is laid out next to the
        // words instead of over them. The label must already have a parent that is a
        // RectTransform.
        var words = (RectTransform)button.TextLabel().Transform.Parent!;
        return words.Image(Shapes.Pill, Palette.Void).Tall(48).AsRow(padding: new Edges(12, 0, 16, 0)).Wide(88).Amount(Icons.Of(currency), size: 24);
    }
}
