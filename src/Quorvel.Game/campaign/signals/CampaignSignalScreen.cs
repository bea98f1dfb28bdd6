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

    private Signal _currentSignal = null!;

    public static event Action? SignalStarted;

    public static event Action? SignalCompleted;

    public bool IsShown => content.ActiveSelf;

    private EffectRows<SignalEffectPanel> EffectLines => field ??= new(config.EffectPanelPrefab, effectsPanelParent);

    public void Show()
    {
        _currentSignal = SignalAt((CampaignSignal)CampaignManager.Instance.GetCurrentLocation()!);
        description.Text = _currentSignal.Description;
        choice1Button.SetText(_currentSignal.Choices[0].ChoiceText);
        choice2Button.SetText(_currentSignal.Choices[1].ChoiceText);
        content.SetActive(true);
        SignalStarted?.Invoke();
    }

    public void Hide()
    {
        choice1Button.ResetButton();
        choice2Button.ResetButton();
        ShowOutcome(false);
        EffectLines.Clear();
        content.SetActive(false);
    }

    public void OnChoice1ButtonClicked() => OnChoicePicked(_currentSignal.Choices[0], choice1Button, choice2Button);

    public void OnChoice2ButtonClicked() => OnChoicePicked(_currentSignal.Choices[1], choice2Button, choice1Button);

    public void OnContinueButtonClicked()
    {
        Hide();
        SignalCompleted?.Invoke();
    }

    protected override void Awake()
    {
        _serializedData ??= LoadSerializedData();
        Hide();
    }

    private void OnChoicePicked(SignalChoice choice, SignalChoiceButton picked, SignalChoiceButton other)
    {
        picked.OnButtonClicked();
        other.SetButtonInactive();
        outcome.Text = choice.OutcomeText;
        ProcessEffects(choice.Effects);
        ShowOutcome(true);
        RetireSignal(_currentSignal, choice);
    }

    private void ProcessEffects(SignalEffect[] effects)
    {
        EffectLines.Clear();
        foreach (var effect in effects)
        {
            effect.PrepareEffect();
            if (effect.CanBeExecuted())
            {
                AddLine(effect);
                effect.ApplyEffect();
            }
        }

        if (EffectLines.Count == 0)
        {
            AddLine(config.NoEffectAsset);
        }
    }

    private void AddLine(SignalEffect effect) => EffectLines.Add().SetEffect(effect.DisplayText, effect.IsPositive);

    private void ShowOutcome(bool shown)
    {
        outcomePanel.SetActive(shown);
        effectsPanel.SetActive(shown);
        continueButton.SetActive(shown);
    }
}
