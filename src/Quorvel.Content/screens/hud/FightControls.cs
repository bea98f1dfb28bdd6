/*
 * Builds the touch controls of the in-level display: the stick at the bottom left, the action
 * buttons around the bottom right corner and the interact button at the bottom centre. Build sets
 * out a named place with a key badge for most buttons, and RoundButton fills it with the disc that
 * drives the input action. The components that follow the game are added to the root rather than
 * to a button's place, so they stay active when a place is switched off. Positions are for the
 * buttons' centres, measured from the corner.
 */
namespace Quorvel.Content;

/// <summary>The look of the stick and the round buttons, each with its key.</summary>
public static class FightControls
{
    /// <summary>The diameter of all but the attack button.</summary>
    public const float ButtonSize = 104;

    private const float AttackSize = 160;
    private const float StickSize = 208;
    /// <summary>
    /// The least alpha at which a press on the disc counts, so that the empty corners of its square
    /// don't take one.
    /// </summary>
    private const float RoundEnough = 0.3f;

    /// <summary>Makes a round button of a place: a dark disc that holds the action while pressed, a ring and an icon.</summary>
    public static (Button Button, Image Ring, Image Icon) RoundButton(RectTransform place, InputAction action, Sprite? icon, Color color)
    {
        var disc = place.Image(Shapes.Disc, Theme.Glass).Named(action.Name);
        // The place may already hold a key badge or the ammunition gauge. Going first puts the
        // disc beneath them.
        disc.Transform.SetAsFirstSibling();
        disc.Add(new AlphaHitTestThreshold { alphaHitTestMinimumThreshold = RoundEnough });
        disc.Add(new OnScreenButton { Action = action });
        // The icon spans 0.23 to 0.77 of the disc, so it scales with the button: about 56 wide on
        // a button of 104 and 86 on the attack button. It may be null here, as it is for skills,
        // whose SkillButton receives the image.
        return (disc.Clickable(), disc.Image(Shapes.Ring, color), disc.Image(icon, color).Span(new Vector2(0.23f), new Vector2(0.77f)));
    }

    internal static void Build(RectTransform hud)
    {
        var root = hud.Node("Controls");
        Stick(root);
        var attack = RoundButton(Place(root, HudPart.Attack, Controls.Attack, 144, 160, AttackSize), Controls.Attack, Icons.Attack, Palette.Text);
        root.Add(new AttackButton { icon = attack.Icon });
        RoundButton(Place(root, HudPart.Counter, Controls.Counter, 456, 112), Controls.Counter, Icons.Counter, Palette.Text);
        var dodge = RoundButton(Place(root, HudPart.Dodge, Controls.Dodge, 312, 112), Controls.Dodge, Icons.Dodge, Palette.Text);
        root.Add(new DodgeButton { dodgeButton = dodge.Button });
        root.Add(Shoot(Place(root, HudPart.Shoot, Controls.Shoot, 456, 264)));
        root.Add(Skill(Place(root, HudPart.PrimarySkill, Controls.PrimarySkill, 312, 264), Controls.PrimarySkill));
        root.Add(Skill(Place(root, HudPart.SecondarySkill, Controls.SecondarySkill, 176, 352), Controls.SecondarySkill));
        root.Add(Interact(root));
    }

    /// <summary>
    /// Half the size is taken off, so right and up reach the centre and a button can change size
    /// without moving. The attack button, at 144 and 160 with a size of 160, lies 64 from the right
    /// edge and 80 from the bottom. The name given by the part is what Hud.Find and Hud.Part search
    /// for.
    /// </summary>
    private static RectTransform Place(RectTransform root, HudPart part, InputAction action, float right, float up, float size = ButtonSize)
    {
        var place = root.Node("").As(part).At(Align.BottomRight, right - size / 2, up - size / 2).Sized(size);
        place.KeyBadge(action).At(Align.Bottom, 0, -26);
        return place;
    }

    private static void Stick(RectTransform root)
    {
        var pad = root.Icon(Shapes.Disc, StickSize, Palette.Void.WithAlpha(0.35f)).As(HudPart.Stick)
            .At(Align.BottomLeft, 72, 72).Blocking();
        pad.Image(Shapes.ThinRing, Palette.Text.WithAlpha(0.4f));
        var knob = pad.Icon(Shapes.Disc, 88, Palette.Text.WithAlpha(0.28f)).Named("Knob");
        pad.KeyBadge(Controls.Move).At(Align.Bottom, 0, -38);
        pad.Add(new OnScreenStick { action = Controls.Move, knob = knob.RectTransform }).Fill(Hud.Data, "stick");
    }

    private static RangedWeaponAmmoBar Shoot(RectTransform place)
    {
        // The gauge is 48 tall and raised by 56, which leaves 8 between it and the button.
        var gauge = place.Image(Shapes.Rounded, Theme.Glass).Named("Ammunition").At(Align.Top, 0, -56).Sized(ButtonSize, 48);
        gauge.Icon(Icons.Ammo, 26).At(Align.TopLeft, 10, 5);
        // The width must be set before SizedFill, which copies the track's current size to the
        // fill.
        var track = gauge.Bar(6).At(Align.Bottom, 0, 6).Wide(ButtonSize - 20);
        return new RangedWeaponAmmoBar
        {
            ammoButton = RoundButton(place, Controls.Shoot, Icons.Shoot, Palette.Amber).Button,
            ammoAmountText = gauge.Label("", 24).Strong().Aligned(Align.Right).At(Align.TopRight, 10, 3).Sized(56, 30),
            ammoTransform = track.SizedFill(Palette.Amber).RectTransform,
            barBackground = track,
            disabledColor = Theme.Faint,
        };
    }

    // The countdown lies over the button rather than in it, so that it stays bright while the button is dim.
    private static SkillButton Skill(RectTransform place, InputAction action)
    {
        var (button, _, icon) = RoundButton(place, action, null, Palette.Power);
        var sweep = place.Image(Shapes.Ring, Palette.Power).Named("Cooldown");
        // The ring is both the mask and the image of the cooldown, so one clockwise fill serves
        // both fields.
        sweep.Fill = ImageFill.Clockwise;
        return new SkillButton
        {
            isPrimary = action == Controls.PrimarySkill,
            mainButton = button,
            mainImage = icon,
            cooldownMask = sweep,
            cooldownImage = sweep,
            glowImage = place.Image(Shapes.Glow, Palette.Power).Named("Ready").Fill(-40),
            countdownText = place.Label("", 44).Strong().Aligned(Align.Center).Named("Countdown"),
        };
    }

    private static InteractButton Interact(RectTransform root)
    {
        // The part's own node and its content are separate, so a feature can hide the part while
        // InteractButton works on the content.
        var content = root.Node("").As(HudPart.Interact).At(Align.Bottom, 0, 120).Sized(120).Node("Content");
        RoundButton(content, Controls.Interact, Icons.Interact, Palette.Amber);
        // The glow has to come after RoundButton, which moves its disc to the front of the order.
        // Made earlier, the glow would lie over the disc.
        content.Image(Shapes.Glow, Palette.Amber.WithAlpha(0.4f)).Fill(-64).Transform.SetAsFirstSibling();
        content.KeyBadge(Controls.Interact).At(Align.Bottom, 0, -26);
        return new InteractButton { content = content.SceneObject, input = Controls.Interact, canvasGroup = content.Ensure<CanvasGroup>() };
    }
}
