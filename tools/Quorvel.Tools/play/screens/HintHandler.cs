using System.Text.RegularExpressions;

namespace Quorvel.Tools;

/// <summary>Does what the hint on screen says: presses the key it names, clicks what it points at, or clicks to go on.</summary>
internal sealed partial class HintHandler : ScreenHandler
{
    private static TutorialStepType? s_read;

    /// <summary>A hint has come fully into view and is about to be acted on, once per hint.</summary>
    public static event Action<TutorialStepType>? Reading;

    public override ScreenDepth Depth => ScreenDepth.Overlay;

    public override bool IsUp => Shown is not null;

    private static TutorialTooltip? Shown => TutorialManager.Instance.OrNone()?.ShownStep is { } step
        ? Array.Find(TutorialManager.Instance.tutorialsUI, record => record.Step == step)?.tutorialTooltip
        : null;

    public override void Act(Autoplayer autoplayer)
    {
        var tooltip = Shown!;
        var hands = autoplayer.Hands;
        if (tooltip.title is not { } title || !Sight.IsVisible(title))
        {
            return;
        }

        var step = TutorialManager.Instance.ShownStep!.Value;
        if (s_read != step)
        {
            s_read = step;
            Reading?.Invoke(step);
        }

        if (autoplayer.Reader?.IsReading() == true)
        {
            return;
        }

        autoplayer.HintsRead.Add(step);

        var requirement = tooltip.requirement?.Text ?? "";
        if (tooltip.continueText is { } more && more.SceneObject.ActiveInHierarchy)
        {
            // A click on the hint itself reaches nothing under it.
            if (more.Color.A > 0.5f && Sight.PointOn(tooltip) is { } onHint)
            {
                autoplayer.Game.ClickAt(onHint);
            }
        }
        else if (KeyName().Match(requirement) is { Success: true } named)
        {
            var control = (Control)Controls.Player.Actions.ToList().FindIndex(action => action.KeyName == named.Groups[1].Value);
            if (control == Control.Move)
            {
                hands.Steer(Vector3.Forward);
            }
            else
            {
                hands.Tap(control);
            }
        }
        else if (tooltip.animatedPointer?.GetComponent<TutorialHighlight>()?.target is { } target)
        {
            hands.TryClick(target.GetComponent<Button>() ?? target.GetComponentInChildren<Button>());
        }
    }

    [GeneratedRegex("<b>(.+?)</b>")]
    private static partial Regex KeyName();
}

/// <summary>Closes the compendium, which the chart's last lesson sends the player into.</summary>
internal sealed class CompendiumHandler : ScreenHandler
{
    public override bool IsUp => CompendiumManager.Instance.OrNone() is { IsShown: true };

    public override void Act(Autoplayer autoplayer) => autoplayer.Hands.TryClick("Back");
}

/// <summary>Goes back from the equipment bench, where the chart's lessons take the player, to the chart.</summary>
internal sealed class EquipmentHandler : ScreenHandler
{
    public override bool IsUp => Hub.EquipmentWindow.OrNone() is { IsShown: true };

    public override void Act(Autoplayer autoplayer) => autoplayer.Hands.TryClick("Back");
}
