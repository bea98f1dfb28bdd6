/*
 * Runs one signal from presentation to continuation. Show takes the signal from SignalAt and
 * either offers its two choices or, when the location already holds an answer, replays that
 * answer. Picking a choice applies its effects, retires the signal if the choice asks for it and
 * stores the answer on the location. EffectLines holds the visible rows and _lines the same
 * content in a form that can be saved, so the two are cleared and filled together. Hide returns
 * the screen to the state that Show expects.
 */
namespace Quorvel.Campaign;

/// <summary>Presents the signal of the current location, applies the answer the player picks and lists what came of it.</summary>
public sealed partial class CampaignSignalScreen : Component
{
    [Authored] internal SceneObject content = null!;
    [Authored] internal SceneObject outcomePanel = null!;
    [Authored] internal SceneObject effectsPanel = null!;
    [Authored] internal SceneObject continueButton = null!;
    [Authored] internal RectTransform effectsPanelParent = null!;
    [Authored] internal Label description = null!;
    [Authored] internal Label outcome = null!;
    [Authored] internal SignalChoiceButton choice1Button = null!;
    [Authored] internal SignalChoiceButton choice2Button = null!;
    [Authored] internal SignalConfig config = null!;

    private readonly List<SignalAnswerLine> _lines = [];
    private Signal _currentSignal = null!;

    public static event Action? SignalStarted;

    public static event Action? SignalCompleted;

    public bool IsShown => content.ActiveSelf;

    /// <summary>
    /// Created on first use, when it gathers the rows already under the parent, so that these are
    /// reused before the prefab is instantiated.
    /// </summary>
    private EffectRows<SignalEffectPanel> EffectLines => field ??= new(config.EffectPanelPrefab, effectsPanelParent);

    public void Show()
    {
        var location = (CampaignSignal)CampaignManager.Instance.GetCurrentLocation()!;
        _currentSignal = SignalAt(location);
        description.Text = _currentSignal.Description;
        choice1Button.SetText(_currentSignal.Choices[0].ChoiceText);
        choice2Button.SetText(_currentSignal.Choices[1].ChoiceText);
        content.SetActive(true);
        // An answer with any other index is ignored and both choices stay on offer, since the
        // index is later used to look up the choice.
        if (location.Answer is { Choice: 0 or 1 } answer)
        {
            ShowAnswer(answer);
        }

        SignalStarted?.Invoke();
    }

    public void Hide()
    {
        // Show does not reset the buttons itself, so the marks of the last answer have to be
        // removed here.
        choice1Button.ResetButton();
        choice2Button.ResetButton();
        ShowOutcome(false);
        EffectLines.Clear();
        content.SetActive(false);
    }

    public void OnChoice1ButtonClicked() => OnChoicePicked(0);

    public void OnChoice2ButtonClicked() => OnChoicePicked(1);

    public void OnContinueButtonClicked()
    {
        // Hidden before the event is raised, so that handlers see IsShown as false.
        Hide();
        SignalCompleted?.Invoke();
    }

    protected override void Awake()
    {
        _serializedData ??= LoadSerializedData();
        Hide();
    }

    /// <summary>
    /// The answer, all it pays and the signal's leaving the pool are kept together: a kill in their midst leaves the signal
    /// unanswered and nothing paid, so that answering again pays once.
    /// </summary>
    private void OnChoicePicked(int index)
    {
        // Disposed when the method returns, after Remember has saved, so the writes of the
        // effects, of the retirement and of the answer fall inside one scope.
        using var answer = SaveFiles.Together();
        var choice = _currentSignal.Choices[index];
        MarkPicked(index);
        outcome.Text = choice.OutcomeText;
        ProcessEffects(choice.Effects);
        ShowOutcome(true);
        // Comes before Remember, whose campaign save also carries the retirement for this
        // campaign.
        RetireSignal(_currentSignal, choice);
        Remember(index);
    }

    private void MarkPicked(int index)
    {
        var (picked, other) = index == 0 ? (choice1Button, choice2Button) : (choice2Button, choice1Button);
        picked.OnButtonClicked();
        other.SetButtonInactive();
    }

    // Some of the effects only live in the campaign until its next save, which this is.
    private void Remember(int index)
    {
        if (CampaignManager.Instance.GetCurrentLocation() is CampaignSignal location)
        {
            // The spread copies the lines. Storing _lines itself would let the next Clear empty
            // the saved answer.
            location.Answer = new SignalAnswer { Choice = index, Lines = [.. _lines] };
            CampaignManager.Instance.SaveCurrentCampaign(ModificationReason.NodeMetaDataChanged);
        }
    }

    /// <summary>An answer given before the game was closed: shown as it was, paid for nothing.</summary>
    private void ShowAnswer(SignalAnswer answer)
    {
        MarkPicked(answer.Choice);
        outcome.Text = _currentSignal.Choices[answer.Choice].OutcomeText;
        EffectLines.Clear();
        _lines.Clear();
        foreach (var line in answer.Lines)
        {
            // Uses the saved text instead of asking the effects, whose drawn numbers may have
            // changed since. ApplyEffect is not called on this path.
            AddLine(line.Text, line.IsPositive);
        }

        if (EffectLines.Count == 0)
        {
            AddLine(config.NoEffectAsset);
        }

        ShowOutcome(true);
    }

    private void ProcessEffects(SignalEffect[] effects)
    {
        EffectLines.Clear();
        _lines.Clear();
        foreach (var effect in effects)
        {
            // The order matters: preparing draws the numbers that CanBeExecuted and DisplayText
            // may read, and the line is added before applying. Effects run one at a time, so a
            // later one is prepared against what the earlier ones changed.
            effect.PrepareEffect();
            if (effect.CanBeExecuted())
            {
                AddLine(effect);
                effect.ApplyEffect();
            }
        }

        // Reached with no rows when the choice has no effects or none could run. The substitute
        // line also enters _lines and is therefore saved with the answer.
        if (EffectLines.Count == 0)
        {
            AddLine(config.NoEffectAsset);
        }
    }

    private void AddLine(SignalEffect effect) => AddLine(effect.DisplayText, effect.IsPositive);

    private void AddLine(string text, bool isPositive)
    {
        // Row and saved line are added as a pair, so a replayed answer shows the same text and
        // direction.
        EffectLines.Add().SetEffect(text, isPositive);
        _lines.Add(new SignalAnswerLine(text, isPositive));
    }

    private void ShowOutcome(bool shown)
    {
        outcomePanel.SetActive(shown);
        effectsPanel.SetActive(shown);
        continueButton.SetActive(shown);
    }
}
