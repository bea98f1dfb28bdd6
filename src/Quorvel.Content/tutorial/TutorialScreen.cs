namespace Quorvel.Content;

/// <summary>
/// The hints: a card for each step near what it explains, a ring that draws itself around the control, and the control's
/// own pulse. A control the tutorial has not reached yet is switched off until its hint shows.
/// </summary>
public static class TutorialScreen
{
    private const float CardWidth = 600;
    private const float CardHeight = 290;
    private const float RequirementHeight = 36;
    private const float RowGap = 10;
    private const float TapCardHeight = CardHeight - RequirementHeight - RowGap;
    private const string ContinueText = "Click anywhere to continue";

    public static void AddTo(SceneBuilder scene)
    {
        var layer = scene.Layer(ScreenLayer.Tutorial);
        var parent = layer.Node("Hints").Fill();
        var group = parent.Ensure<CanvasGroup>();
        Shield(parent);
        var chart = scene.Find<CampaignScreen>();
        var portrait = PortraitMenu(scene);
        var manager = scene.Find<TutorialManager>();
        manager.tutorialConfig = TutorialContent.Config;
        manager.tooltipParentTransform = parent;
        manager.tooltipParentCanvasGroup = group;
        manager.tutorialsUI =
        [
            Hint(parent, TutorialStepType.Movement, Align.BottomLeft, 40, 330, Shown(scene, HudPart.Stick)),
            Hint(parent, TutorialStepType.Interaction, Align.Right, 40, 0, Pointing(scene, HudPart.Interact)),
            Hint(parent, TutorialStepType.MeleeAttack, Align.BottomRight, 560, 60, Shown(scene, HudPart.Attack)),
            Hint(parent, TutorialStepType.PlayerHealth, Align.TopLeft, 32, 180, Pointing(scene, HudPart.Health)),
            Hint(parent, TutorialStepType.Parry, Align.BottomRight, 560, 60, Shown(scene, HudPart.Counter)),
            Hint(parent, TutorialStepType.Dodge, Align.BottomRight, 560, 60, Shown(scene, HudPart.Dodge)),
            Hint(parent, TutorialStepType.ContainerAmmo, Align.Right, 40, 0, Pointing(scene, HudPart.Interact)),
            Hint(parent, TutorialStepType.RangedAttack, Align.BottomRight, 560, 60, Shown(scene, HudPart.Shoot)),
            Hint(parent, TutorialStepType.PassiveAbility, Align.TopLeft, 32, 180, Shown(scene, HudPart.Energy)),
            Hint(parent, TutorialStepType.Brute, Align.Top, 0, 120, default),
            Hint(parent, TutorialStepType.DoorsScan, Align.Right, 40, 0, Pointing(scene, HudPart.Interact)),
            Hint(parent, TutorialStepType.Healing, Align.Right, 40, 0, Pointing(scene, HudPart.Interact)),
            Hint(parent, TutorialStepType.ThreatIndicator, Align.Top, 0, 120, default),
            Hint(parent, TutorialStepType.PortraitMenu, Align.TopLeft, 32, 180, Clicked(scene.Part(HudPart.Portrait))),
            Hint(parent, TutorialStepType.ContainerModules, Align.Right, 40, 0, Pointing(scene, HudPart.Interact)),
            Hint(parent, TutorialStepType.AbilityPrimary, Align.BottomRight, 560, 60, Shown(scene, HudPart.PrimarySkill)),
            Hint(parent, TutorialStepType.AbilitySecondary, Align.BottomRight, 560, 60, Shown(scene, HudPart.SecondarySkill)),
            Hint(parent, TutorialStepType.Blueprint, Align.Right, 40, 0, Pointing(scene, HudPart.Interact)),
            Hint(parent, TutorialStepType.CampaignsUI, Align.TopLeft, 32, 110, default),
            Hint(parent, TutorialStepType.EquipmentUI, Align.TopRight, 32, 150, Clicked((RectTransform)chart.buttonEquipment.Transform)),
            Hint(parent, TutorialStepType.ModulesUI, Align.Bottom, 0, 40, Pointing(ButtonSaying(scene.Layer(ScreenLayer.Equipment), "Change modules"))),
            Hint(parent, TutorialStepType.CompendiumUI, Align.TopRight, 32, 150, Clicked((RectTransform)chart.buttonCompendium.Transform)),
        ];
        portrait.SceneObject.SetActive(true);
    }

    private static TutorialUI Hint(RectTransform parent, TutorialStepType step, Align align, float x, float y, Target target)
    {
        // It takes the click that closes it, so that the click reaches nothing under it. Only its step shows it. One that any
        // click closes asks for no action, and is as much shorter, to stand clear of the fight it comes up in.
        var tapped = TutorialContent.ClosesByTap(step);
        var card = parent.Card($"Hint {step}").At(align, x, y).Sized(CardWidth, tapped ? TapCardHeight : CardHeight).Blocking().Hidden();
        card.Add(new TutorialCardPlacement());
        var frame = card.Frame(Theme.Accent);
        var column = card.Node("Texts").Fill(new Edges(Theme.Padding, Theme.Padding)).AsColumn(gap: RowGap);
        var tooltip = card.Add(new TutorialTooltip
        {
            title = column.Heading().Tall(44),
            description = column.Paragraph().Flex(),
            requirement = tapped ? null : column.Label("", Theme.BodyText, Palette.Amber).Strong().Tall(RequirementHeight),
            continueText = tapped ? column.Caption(ContinueText).Tall(28) : null,
            timeBeforePlayerCanClose = TutorialContent.ReadingSecondsOf(step),
        });
        List<ImageAnimateBrightness> effects = [frame.Add(new ImageAnimateBrightness { targetGraphic = frame, speedMultiplier = 4 })];
        if (target.Control is { } control)
        {
            // A ring draws itself round a round control, a frame along anything else.
            var size = control.Rect.Size;
            var round = MathF.Abs(size.X - size.Y) < 0.1f * size.Y;
            var ring = card.Image(round ? Shapes.Ring : Shapes.Frame, Palette.Amber).Named("Pointer");
            (ring.Fill, ring.KeepsAspect) = (round ? ImageFill.Clockwise : ImageFill.FromLeft, round);
            var highlight = ring.Add(new TutorialHighlight { target = control });
            if (KeyOf(control) is { } key)
            {
                highlight.targetKey = key.RectTransform;
                highlight.key = ring.KeyBadge(key.GetComponentInChildren<Label>()!.Text).RectTransform;
            }

            tooltip.animatedPointer = ring;
            effects.Add(ring.Add(new ImageAnimateBrightness { targetGraphic = ring }));
            if (control.GetComponent<Graphic>() is { } graphic)
            {
                effects.Add(control.Add(new ImageAnimateBrightness { targetGraphic = graphic }));
            }
        }

        return new TutorialUI
        {
            step = step,
            tutorialTooltip = tooltip,
            imageEffects = effects,
            activeElements = target.Shown is { } shown ? [shown.SceneObject] : [],
            raycastGraphics = target.Takes is { } takes ? [takes] : [],
            openings = target.Control is { } opening ? [opening] : [],
        };
    }

    // The key cap written on or under a control, if it has one.
    private static Image? KeyOf(RectTransform control) =>
        control.GetComponentsInChildren<Image>(includeInactive: true).FirstOrDefault(image => image.SceneObject.Name == "Key");

    // Under the cards: what keeps the pointer off the screens below while a hint holds the game.
    private static void Shield(RectTransform parent)
    {
        var shield = parent.Node("Shield").Fill();
        var panes = new[] { "Left", "Right", "Below", "Above" }
            .Select(side => shield.Box(Color.Clear).Named($"Pane {side}").Blocking().RectTransform)
            .ToArray();
        shield.Add(new TutorialShield { panes = panes });
        Array.ForEach(panes, static pane => pane.SceneObject.SetActive(false));
    }

    /// <summary>A control of the display that appears with its hint.</summary>
    private static Target Shown(SceneBuilder scene, HudPart part)
    {
        var place = scene.Part(part);
        return new Target(place, place, null);
    }

    /// <summary>Something only pointed at: a bar, or the interact button, which shows itself when something is in reach.</summary>
    private static Target Pointing(SceneBuilder scene, HudPart part) => new(scene.Part(part), null, null);

    private static Target Pointing(RectTransform? control) => new(control, null, null);

    private static RectTransform? ButtonSaying(RectTransform screen, string text) =>
        screen.GetComponentsInChildren<Button>(includeInactive: true)
            .FirstOrDefault(button => button.GetComponentsInChildren<Label>(includeInactive: true).Any(label => label.Text == text))?.Transform as RectTransform;

    /// <summary>A control that alone takes the pointer while its hint shows.</summary>
    private static Target Clicked(RectTransform control) => new(control, null, control.GetComponent<Graphic>());

    // The card under the portrait: every control and its key.
    private static RectTransform PortraitMenu(SceneBuilder scene)
    {
        var place = scene.Part(HudPart.Portrait);
        place.Require<Graphic>().TakesPointer = true;
        var button = place.Add(new Button());
        var hud = scene.Layer(ScreenLayer.Hud);
        var menu = hud.Card("Portrait menu").At(Align.TopLeft, Hud.Inset, 176).Sized(488, 500);
        var column = menu.Node("Controls").Fill(new Edges(Theme.Padding, Theme.Padding)).AsColumn(gap: 8);
        column.Heading("Controls").Tall(44);
        foreach (var (action, what) in ControlNames)
        {
            var row = column.Row(gap: Theme.Gap).Tall(36);
            row.KeyBadge(action);
            row.Label(what).Flex();
        }

        var closing = column.Row(gap: Theme.Gap).Tall(32);
        closing.Caption("Click the portrait to close");
        closing.KeyBadge(Controls.Back);

        // The key that goes back closes the menu, as the portrait does, and never opens it.
        var group = menu.Ensure<CanvasGroup>();
        place.Add(new PortraitToggleButton { portraitMenuCanvasGroup = group });
        place.Add(new KeyButton { action = Controls.Back, button = button, closes = group });
        return menu.RectTransform;
    }

    private static readonly (InputAction Action, string What)[] ControlNames =
    [
        (Controls.Move, "Walk"),
        (Controls.Attack, "Strike"),
        (Controls.Counter, "Counter a white sign"),
        (Controls.Dodge, "Roll from a red sign"),
        (Controls.Shoot, "Shoot"),
        (Controls.PrimarySkill, "First ability"),
        (Controls.SecondarySkill, "Second ability"),
        (Controls.Interact, "Use, open, scan"),
    ];

    /// <summary>What a hint points at, what it switches on, and what alone takes the pointer meanwhile.</summary>
    private readonly record struct Target(RectTransform? Control, RectTransform? Shown, Graphic? Takes);
}
