namespace Quorvel.Tutorial;

/// <summary>
/// Keeps a hint's card off the character: when he stands where the card is laid out, it goes to the other half of the
/// screen, mirrored top to bottom, and he stays in sight while the game stands still under the hint.
/// </summary>
public sealed class TutorialCardPlacement : Component
{
    // Metres from the character's feet to the top of his head, and how wide he is on either side, as a share of that.
    private const float CharacterHeight = 1.9f;
    private const float HalfWidthShare = 0.4f;

    // The camera goes on settling for a moment after the game has stopped; the card follows it meanwhile, while
    // it fades in, and then stays where it is.
    private const int FramesToSettle = 40;

    private Placement? _authored;
    private int _framesShown;

    /// <summary>Whether the card stands in the other half of the screen from where it is laid out.</summary>
    public bool IsMirrored { get; private set; }

    /// <summary>
    /// Whether a card should stand mirrored: it covers more of the character where it stands than it would in the other half
    /// of the area. All in window pixels.
    /// </summary>
    public static bool ShouldMirror(Rect card, Rect area, Rect character, bool mirrored)
    {
        var other = card with { Y = area.Y + area.Max.Y - card.Max.Y };
        return Covered(card, character) > Covered(other, character) ? !mirrored : mirrored;
    }

    protected override void OnEnable()
    {
        if (Transform is RectTransform own)
        {
            _authored ??= new Placement(own.AnchorMin, own.AnchorMax, own.Pivot, own.AnchoredPosition);
            Place(own, mirrored: false);
        }

        _framesShown = 0;
    }

    // The card is laid out a frame after it shows: its rectangle is read from the second frame on.
    protected override void LateUpdate()
    {
        if (++_framesShown is < 2 or > FramesToSettle || Transform is not RectTransform own
            || own.Parent is not RectTransform area || CharacterOnScreen() is not { } character)
        {
            return;
        }

        if (ShouldMirror(own.ScreenRect, area.ScreenRect, character, IsMirrored) != IsMirrored)
        {
            Place(own, !IsMirrored);
        }
    }

    private static float Covered(Rect card, Rect character)
    {
        var overlap = card.Intersection(character);
        return overlap.Width * overlap.Height;
    }

    // From his feet to the top of his head, in window pixels; none while he is not in front of the camera.
    private static Rect? CharacterOnScreen()
    {
        if (PlayerController.Instance.OrNone() is not { } player || Camera.Main is not { } camera)
        {
            return null;
        }

        var feet = camera.WorldToScreen(player.Transform.Position);
        var head = camera.WorldToScreen(player.Transform.Position + (Vector3.UnitY * CharacterHeight));
        if (feet.Z <= 0 || head.Z <= 0)
        {
            return null;
        }

        var halfWidth = MathF.Abs(head.Y - feet.Y) * HalfWidthShare;
        return Rect.Between(
            new Vector2(feet.X - halfWidth, MathF.Min(feet.Y, head.Y)), new Vector2(feet.X + halfWidth, MathF.Max(feet.Y, head.Y)));
    }

    private void Place(RectTransform own, bool mirrored)
    {
        if (_authored is not { } authored)
        {
            return;
        }

        IsMirrored = mirrored;
        if (!mirrored)
        {
            (own.AnchorMin, own.AnchorMax, own.Pivot, own.AnchoredPosition) = (authored.AnchorMin, authored.AnchorMax, authored.Pivot, authored.Position);
            return;
        }

        own.AnchorMin = authored.AnchorMin with { Y = 1 - authored.AnchorMax.Y };
        own.AnchorMax = authored.AnchorMax with { Y = 1 - authored.AnchorMin.Y };
        own.Pivot = authored.Pivot with { Y = 1 - authored.Pivot.Y };
        own.AnchoredPosition = authored.Position with { Y = -authored.Position.Y };
    }

    private readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position);
}
