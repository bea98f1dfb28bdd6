/*
 * Clicks the active upgrade card whose title ranks lowest, or the continue button once that is
 * active.
 */
namespace Quorvel.Tools;

/// <summary>Takes the offer that does most for staying alive.</summary>
internal sealed class UpgradeHandler : ScreenHandler
{
    private static readonly string[] favourites = ["Hull Plating", "Healthiness", "Determination", "Adrenaline", "Intimidation", "Fugitive"];
    private static readonly string[] shunned = ["Glass Cannon"];

    public override bool IsUp => Hub.UpgradesWindow.IsShown;

    public override void Act(Autoplayer autoplayer)
    {
        var window = Hub.UpgradesWindow;
        var best = window.upgradesUI.Where(card => card.SceneObject.ActiveInHierarchy).MinBy(card => Rank(card.Config.Title));
        autoplayer.Hands.TryClick(window.buttonContinue.SceneObject.ActiveSelf ? window.buttonContinue : best);
    }

    /// <summary>
    /// Lower is better: "Hull Plating" gives 0, "Fugitive" 5, an unlisted title 6 and "Glass
    /// Cannon" 7, so the shunned card is taken only when nothing else is on offer.
    /// </summary>
    private static int Rank(string title) =>
        favourites.Contains(title) ? Array.IndexOf(favourites, title) : favourites.Length + (shunned.Contains(title) ? 1 : 0);
}
