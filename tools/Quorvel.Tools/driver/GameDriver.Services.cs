namespace Quorvel.Tools;

// The prompts of the platform services, which come of their own accord between levels.
public sealed partial class GameDriver
{
    /// <summary>Whether the chart helpers close adverts and turn down the rating prompt as a hurried player would.</summary>
    public bool PassesPrompts { get; set; } = true;

    /// <summary>Closes an advert that is showing and says "Not now" to the rating prompt, by the pointer.</summary>
    public void PassPrompts()
    {
        if (!PassesPrompts)
        {
            return;
        }

        if (Scene.Find<StandInAdvert>(includeInactive: true) is { IsPlaying: true } advert)
        {
            Step();
            Click(advert.content.GetComponentInChildren<Button>()!);
        }

        if (UICanvas.Instance.RateUsPopup is { IsShown: true } prompt)
        {
            Click(prompt.content.GetComponentsInChildren<Button>()[^1]);
        }
    }
}
