using System.Globalization;

namespace Quorvel.Campaign;

/// <summary>
/// One consequence of answering a signal. The screen prepares it, asks whether it can run, shows its text and applies
/// it; what was drawn in preparing stays in the asset until then.
/// </summary>
public abstract class SignalEffect : Config
{
    /// <summary>Unique among effects, and saved in the notes on ships: never reuse one.</summary>
    [Authored] internal int Id;

    public abstract string DisplayText { get; }

    public abstract bool IsPositive { get; }

    protected static Campaign CurrentCampaign => CampaignManager.CurrentCampaign;

    /// <summary>Where the signal being answered lies.</summary>
    protected static CampaignPosition SignalPosition => CampaignManager.Instance.GetCurrentLocation()!.Position;

    protected FastRandom Random => field ??= new FastRandom();

    /// <summary>The wording of the note this effect left on a ship.</summary>
    public virtual string GetNodeDisplayText(int effectSize) => "";

    public virtual bool WouldBePositive(int effectSize) => true;

    public virtual bool CanBeExecuted() => true;

    public virtual void PrepareEffect()
    {
    }

    public virtual void ApplyEffect()
    {
    }

    protected static string Format(string text, params object[] values) => string.Format(CultureInfo.InvariantCulture, text, values);

    protected void SaveChangedNodes()
    {
        CampaignManager.Instance.SaveCurrentCampaign(ModificationReason.SignalEffectApplied);
        Log.Info($"{GetType().Name} applied");
    }
}
