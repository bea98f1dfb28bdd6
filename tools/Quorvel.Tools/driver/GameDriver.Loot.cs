namespace Quorvel.Tools;

// Props, and the screens that end a level.
public sealed partial class GameDriver
{
    public LevelFailed FailedScreen => Scene.Find<LevelFailed>()!;

    public UpgradesWindow Upgrades => UICanvas.Instance.UpgradesWindow;

    /// <summary>The cards on offer.</summary>
    public List<UpgradeUI> UpgradeCards => [.. Upgrades.upgradesUI.Where(card => card.SceneObject.ActiveInHierarchy)];

    /// <summary>Walks up to a prop's front until it is in reach.</summary>
    public void Approach(InteractivePropBase prop) =>
        WalkToward(prop.Transform.Position + prop.Transform.Forward, () => InteractivePropBase.Current == prop);

    public void Use(InteractivePropBase prop)
    {
        Approach(prop);
        Step(frames: 2);
        Press(Control.Interact);
        RunUntil(() => prop.WornOff, seconds: 1);
    }

    public void ClickWhenOffered(string button)
    {
        RunUntil(() => TryFindButton(button) is { IsUsable: true });
        Click(button);
    }

    /// <summary>Fails the level's objective by decree. For tests and pictures, never for the autoplayer.</summary>
    public void FailObjective() => Map.Instance!.Objective.SetObjectiveStatus(ObjectiveStatus.Failed);

    public void PickUpgrade(UpgradeUI card)
    {
        Click(card.frame.Transform.Parent!);
        Click("Continue");
    }

    /// <summary>From a cleared level through its results and upgrades to the chart.</summary>
    public void LeaveClearedLevel()
    {
        ClickWhenOffered("Continue");
        while (Upgrades.IsShown)
        {
            PickUpgrade(UpgradeCards[0]);
        }

        RunUntil(() => Chart.IsShown);
        Step();
        PassPrompts();
    }
}
