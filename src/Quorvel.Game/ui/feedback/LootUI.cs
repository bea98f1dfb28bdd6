/*
 * Shows one pickup at a time, from ShowLoot through the Appear routine to HideLoot. LootQueueUI
 * picks a notice by its Occupied flag, which stays true from ShowLoot until HideLoot.
 */
namespace Quorvel.UI.Loot;

/// <summary>One loot notice: it slides in, flashes, and goes after a few seconds.</summary>
public sealed class LootUI : CanvasElement
{
    public const string QuantityFormat = "{0}<size=60%>x";
    public const string TierFormat = "T{0}";

    private const float SlidePerFrame = 0.08f;
    private const float RestingHighlight = 0.25f;
    private const float FlashSeconds = 0.25f;
    private const float ShownSeconds = 4;

    [Authored] internal int hidePosition;
    [Authored] internal int shownPosition;
    [Authored] internal Label categoryText = null!;
    [Authored] internal Label nameText = null!;
    [Authored] internal Label quantityText = null!;
    [Authored] internal Label tierText = null!;
    [Authored] internal Image icon = null!;
    [Authored] internal Image background = null!;
    [Authored] internal Image highlight = null!;
    [Authored] internal LayoutPresets layoutPresets = null!;
    [Authored] internal Curve animationCurve = null!;

    private Tween? _flash;

    public bool Occupied { get; private set; }

    public void ShowLoot(LootData data)
    {
        // The queue may reuse a notice that is still showing, and its old flash would go on
        // changing the highlight.
        HideLoot();
        Occupied = true;
        RefreshDisplay(data);
        SceneObject.SetActive(true);
        // Must follow RefreshDisplay, which overwrites the highlight's whole colour, alpha
        // included.
        highlight.Alpha = RestingHighlight;
        StartRoutine(Appear());
    }

    public void HideLoot()
    {
        _flash?.Stop();
        SceneObject.SetActive(false);
        Occupied = false;
    }

    public void RefreshDisplay(LootData data)
    {
        layoutPresets.Load(data.LootType switch { LootType.Modules => 0, LootType.Catalyst or LootType.IntelTokens => 1, _ => 2 });
        nameText.Text = data.Name;
        categoryText.Text = data.Category;
        quantityText.Text = string.Format(QuantityFormat, data.Amount);
        tierText.Text = string.Format(TierFormat, data.Tier);
        icon.Sprite = data.Icon;
        background.Color = highlight.Color = data.Rarity?.Color ?? Color.White;
    }

    private IEnumerator Appear()
    {
        // Advances by frame and not by time: 0, 0.08 and so on up to 0.96 makes 13 frames. Since 1
        // itself is not evaluated, the move after the loop sets the exact resting place.
        for (var time = 0f; time < 1; time += SlidePerFrame)
        {
            // Unclamped, so the curve may overshoot: from -300 to 0, a curve value of 1.1 gives
            // 30.
            MoveTo(Scalar.LerpUnclamped(hidePosition, shownPosition, animationCurve.Evaluate(time)));
            yield return null;
        }

        MoveTo(shownPosition);
        // The flash takes half a second in all and runs within the four seconds of waiting, not
        // before them.
        _flash = Tween.On(this).Fade(highlight, 1, FlashSeconds, Ease.OutSine)
            .Fade(highlight, RestingHighlight, FlashSeconds, Ease.InSine);
        yield return Wait.Seconds(ShownSeconds);
        HideLoot();
    }

    private void MoveTo(float x) => RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = x };
}
