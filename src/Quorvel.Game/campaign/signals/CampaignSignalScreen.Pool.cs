/*
 * Decides which signal a location presents and keeps answered ones from being drawn again. Retired
 * ids live in two places: a save file of their own, loaded on first use, and the current campaign.
 * AvailableSignals subtracts both from the configured list, SignalAt draws from the result, and
 * RetireSignal adds to either.
 */
namespace Quorvel.Campaign;

public sealed partial class CampaignSignalScreen
{
    private const string SignalDataFileName = "/Signals.json";

    private SignalSerializedData? _serializedData;

    public List<Signal> Signals => config.Signals;

    public SignalSerializedData SerializedData => _serializedData ??= LoadSerializedData();

    /// <summary>The signals that no answer has retired, for good or for this campaign.</summary>
    public List<Signal> AvailableSignals => Signals.FindAll(signal =>
        !SerializedData.SignalsRemovedFromPool.Contains(signal.Id)
        && !CampaignManager.CurrentCampaign.SignalRemovedFromPool.Contains(signal.Id));

    public List<Signal> GetPool(SignalType type) => AvailableSignals.FindAll(signal => signal.Type == type);

    private static SignalSerializedData LoadSerializedData()
    {
        if (SaveFiles.Read<SignalSerializedData>(SignalDataFileName) is { } stored)
        {
            return stored;
        }

        var empty = new SignalSerializedData();
        // Written at once, so that later reads find a file even if no signal is ever retired.
        SaveFiles.Write(SignalDataFileName, empty);
        return empty;
    }

    /// <summary>A location keeps the signal it first drew, even if that signal has been retired since.</summary>
    private Signal SignalAt(CampaignSignal location)
    {
        var pool = AvailableSignals;
        Log.Info($"SignalScreen.Show AvailableSignals.Count: {pool.Count} "
            + $"selected location ID: {location.ID}, existing signalID: {location.SignalID}");
        // The search covers the whole configured list rather than the pool, which is how a retired
        // signal is still found. An id matching no configured signal leads to a new draw.
        if (Signals.Find(signal => signal.Id == location.SignalID) is { } known)
        {
            Log.Info("Player has already opened this signal node before, load the same signal the player got the last time.");
            return known;
        }

        Log.Info("Player has not opened this signal before, chose a random signal from the available signals.");
        // Once every signal is retired the pool is empty, and the draw falls back to the full
        // list.
        var drawn = EngineRandom.Pick(pool.Count > 0 ? pool : Signals);
        location.SignalID = drawn.Id;
        CampaignManager.Instance.SaveCurrentCampaign(ModificationReason.NodeMetaDataChanged);
        return drawn;
    }

    private void RetireSignal(Signal signal, SignalChoice choice)
    {
        if (choice.OneTime)
        {
            SerializedData.SignalsRemovedFromPool.Add(signal.Id);
            SaveFiles.Write(SignalDataFileName, SerializedData);
        }

        if (choice.OneTimeForCampaign)
        {
            // Not saved here: the campaign save in Remember, which runs afterwards, writes it.
            CampaignManager.CurrentCampaign.SignalRemovedFromPool.Add(signal.Id);
        }
    }

    public sealed class SignalSerializedData
    {
        public List<int> SignalsRemovedFromPool { get; init; } = [];
    }
}
