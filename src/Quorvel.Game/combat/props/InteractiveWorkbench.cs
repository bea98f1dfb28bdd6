namespace Quorvel.Gameplay;

/// <summary>Offers a unique upgrade while the game stands still. With none left to offer it goes dark.</summary>
public sealed class InteractiveWorkbench : InteractivePropBase
{
    private static UpgradesWindow Window => UICanvas.Instance.UpgradesWindow;

    public override void InteractionRangeEnter()
    {
        if (Window.HasUpgrades(unique: true))
        {
            base.InteractionRangeEnter();
            return;
        }

        WornOff = true;
        TurnLightsOff();
    }

    protected override void OnInteracted()
    {
        Window.Show(afterLevel: false, unique: true);
        if (Window.IsShown)
        {
            Clock.TimeScale = 0;
            UpgradesWindow.BeforeWindowClosed += Resume;
        }
    }

    private static void Resume()
    {
        UpgradesWindow.BeforeWindowClosed -= Resume;
        Clock.TimeScale = 1;
    }
}
