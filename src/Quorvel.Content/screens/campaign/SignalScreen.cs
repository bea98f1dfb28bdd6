/*
 * Builds the dialog for a signal from top to bottom: heading, description, two choices, outcome,
 * effects and Continue. The CampaignSignalScreen component is added to the dialog's root early,
 * because the buttons are bound to its methods as they are made. The remaining parts are stored in
 * its fields, and the finished component is returned for the caller to keep.
 */
namespace Quorvel.Content;

/// <summary>The dialog in which a signal is heard and answered.</summary>
internal static class SignalScreen
{
    public static CampaignSignalScreen Build(RectTransform parent)
    {
        var dialog = parent.Dialog("Signal", width: 1120);
        var body = dialog.Body;
        var screen = dialog.Root.Add(new CampaignSignalScreen { config = SignalContent.Config, content = dialog.Content.SceneObject });

        var heading = body.Row(Theme.Padding).Tall(88);
        heading.Well().Sized(88).Icon(ChartArt.Transmission, 96, Palette.Amber);
        var titles = heading.Column(gap: 2, Align.Left).Flex();
        titles.Caption("Open channel", Palette.Amber);
        titles.Title("Incoming signal");

        screen.description = body.Paragraph();
        screen.description.Size = 28;
        var choices = body.Column(gap: 12);
        screen.choice1Button = AddChoice(choices, 1, screen.OnChoice1ButtonClicked);
        screen.choice2Button = AddChoice(choices, 2, screen.OnChoice2ButtonClicked);

        var outcome = body.Column(gap: 8).Named("Outcome");
        outcome.Caption("Outcome");
        screen.outcome = outcome.Paragraph();
        screen.outcomePanel = outcome.SceneObject;

        // One column is stored twice: as a transform, which rows can be added under, and below as
        // the scene object, which can be shown or hidden.
        screen.effectsPanelParent = body.Column(gap: 8).Named("Effects").RectTransform;
        screen.effectsPanel = screen.effectsPanelParent.SceneObject;
        screen.continueButton = body.Button("Continue", screen.OnContinueButtonClicked, ButtonStyle.Primary).Wide(320).SceneObject;
        return screen;
    }

    /// <summary>
    /// The number serves both the card's name and its badge, so 1 gives "Choice 1" and "1". The
    /// whole card is the button, not just the text.
    /// </summary>
    private static SignalChoiceButton AddChoice(StackLayout choices, int number, Action onClick)
    {
        var button = choices.Card($"Choice {number}").Tall(80).AsRow(Theme.Padding, new Edges(Theme.Gap, 0)).Clickable(onClick);

        // Both answers lock once one is picked, and the picked one should stay readable.
        button.DisabledAlpha = 0.85f;
        // The ring, the number and the check mark share this one square and are handed over
        // separately, so the check can take the number's place without moving the text.
        var badge = button.Node("Badge").Sized(48);
        return button.Add(new SignalChoiceButton
        {
            config = SignalContent.Config,
            button = button,
            iconFrameObject = badge.Image(Shapes.Ring, Theme.Accent).SceneObject,
            numberObject = badge.Label($"{number}", color: Theme.Muted).Strong().Centered().SceneObject,
            iconObject = badge.Icon(Icons.Check, 28, Theme.Accent).SceneObject,
            choiceText = button.Label(size: 28).Strong().Flex(),
            bigFrame = button.Frame(),
        });
    }
}
