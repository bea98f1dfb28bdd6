/*
 * Keeps an on/off state and the mark that shows it: clicks and code both go through IsOn, which
 * hands a change to SetWithoutNotice and then raises Changed.
 */
namespace Quorvel.Engine;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Selectable, IPointerClick
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetWithoutNotice(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetWithoutNotice(bool on)
    {
        isOn = on;
        Mark?.SetActive(on);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            AnnounceClick();
            IsOn = !IsOn;
        }
    }

    /// <summary>
    /// Assigning Mark does not touch it, so the state is applied here.
    /// </summary>
    protected override void OnEnable() => Mark?.SetActive(isOn);
}
