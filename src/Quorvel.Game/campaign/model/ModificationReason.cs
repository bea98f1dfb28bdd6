namespace Quorvel.Campaign;

/// <summary>Why the campaign was saved, for those who listen to its saves.</summary>
public enum ModificationReason
{
    GeneratedNewCampaign = 0,
    NodeStateChanged = 1,
    MoldPulseChanged = 2,
    NodeButtonsPlaced = 3,
    MoldPulseAnimationFinished = 4,
    SignalEffectApplied = 5,
    NodeMetaDataChanged = 6,
}
