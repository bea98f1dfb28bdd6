/*
 * Holds the stored values of one ship, the rates derived from them and the lasting notes that
 * signals leave on it. The effective infection is computed from the raw and added rates on each
 * read, but the enemy counts and EnemyModification are stored, so
 * CampaignNodeGenerator.SetNodeEnemies has to run again for them to follow a change. Notes are
 * merged by effect on the way in and get their wording only when GetFullNodeSignalEffects is
 * called.
 */
using System.Text.Json.Serialization;

namespace Quorvel.Campaign;

/// <summary>A ship to board, with every value its level is built from.</summary>
public sealed partial class CampaignNode(int id, CampaignPosition position) : CampaignLocation(id, position)
{
    private const float MaxVisibleInfectionRate = 0.75f;
    private const float MaxVisibleEntryInfectionRate = 0.35f;

    /// <summary>Part of the save format only; <see cref="CampaignLocation.State"/> is what play goes by.</summary>
    public enum CampaignNodeState
    {
        Locked = 0,
        Playable = 1,
        Completed = 2,
    }

    /// <summary>
    /// A share, where 1 means 100 percent; the mothership's may be higher.
    /// </summary>
    public float RawInfectionRate { get; set; }

    /// <summary>What the Mold and signals have added since, as a share of the raw rate.</summary>
    public float AddedInfectionRate { get; set; }

    /// <summary>
    /// Set from the raw rate when the ship is generated; later additions to the infection do not
    /// move it.
    /// </summary>
    public float EntryInfectionRate { get; set; }

    public int Rooms { get; set; }

    public int MaxScanningDoors { get; set; }

    public int Enemies1 { get; set; }

    public int Enemies2 { get; set; }

    public int Enemies3 { get; set; }

    public int SpecialEnemies { get; set; }

    /// <summary>
    /// Must not be null: Campaign.IsWellFormed rejects a save in which it is.
    /// </summary>
    public EnemyModification EnemyModification { get; set; } = new();

    /// <summary>
    /// Never 0 in a sound ship, as the level generator would read that as "any" seed.
    /// </summary>
    public int RandomSeed { get; set; }

    public int LootContainers { get; set; }

    public int SideRooms { get; set; }

    public int SpawnEnemiesIncrease { get; set; }

    public int SpawnSpecialEnemiesIncrease { get; set; }

    public CampaignNodeState NodeState { get; set; }

    [JsonPropertyOrder(NodeDetailGroup)]
    public List<SpecialRoomType> SpecialRooms { get; set; } = [];

    [JsonPropertyOrder(NodeDetailGroup)]
    public List<NodeSignalEffect> NodeSignalEffects { get; set; } = [];

    [JsonPropertyOrder(NodeDetailGroup)]
    public MapObjectiveType ObjectiveType { get; set; }

    [JsonPropertyOrder(NodeDetailGroup)]
    public int ShipIcon { get; set; }

    /// <summary>
    /// Has no setter, so a value read from a save cannot override the sum.
    /// </summary>
    [JsonPropertyOrder(NodeDetailGroup)]
    public int EnemiesAllCount => Enemies1 + Enemies2 + Enemies3 + SpecialEnemies;

    /// <summary>
    /// The addition scales the raw rate: 0.4 with 0.5 added gives 0.6, and an addition of -1 brings
    /// it to 0.
    /// </summary>
    [JsonIgnore]
    public float InfectionRate => RawInfectionRate * (1 + AddedInfectionRate);

    /// <summary>The rate the level is painted with; the chart shows the uncapped one.</summary>
    [JsonIgnore]
    public float VisibleInfectionRate => Math.Min(InfectionRate, MaxVisibleInfectionRate);

    [JsonIgnore]
    public float VisibleEntryInfectionRate => Math.Min(EntryInfectionRate, MaxVisibleEntryInfectionRate);

    [JsonIgnore]
    public bool HasSignalEffects => NodeSignalEffects.Count > 0;

    /// <summary>
    /// Takes a share, not a number of percent. Additions sum up and do not compound: 0.1 twice on a
    /// raw rate of 0.4 gives 0.48.
    /// </summary>
    public void AddMoldPercentage(float percentage) => AddedInfectionRate += percentage;

    /// <summary>Notes a lasting effect; a second one of the same kind adds to the first.</summary>
    public void AddNodeSignalEffect(NodeSignalEffect signalEffect)
    {
        // Matching on the effect's ID keeps one note per effect, which GetFullNodeSignalEffects
        // then words as a whole.
        if (NodeSignalEffects.Find(note => note.SignalEffectId == signalEffect.SignalEffectId) is { } existing)
        {
            Log.Info($"Found existing {existing}");
            // Only the size changes here; IsPositive and DisplayText stay as they were until
            // GetFullNodeSignalEffects renews them.
            existing.EffectSize = Scalar.AddSaturating(existing.EffectSize, signalEffect.EffectSize);
            Log.Info($"Updated existing {existing}");
            return;
        }

        // The object itself is stored, so a later merge changes the caller's instance too.
        NodeSignalEffects.Add(signalEffect);
        Log.Info($"Added new {signalEffect}");
    }

    /// <summary>The node's notes, worded by the effects that left them.</summary>
    public List<NodeSignalEffect> GetFullNodeSignalEffects(SignalEffect[] signalEffects)
    {
        foreach (var note in NodeSignalEffects)
        {
            Log.Info($"Process campaignNode:{ID}, {note}");
            // A note whose effect is not in the array keeps the wording it had.
            if (Array.Find(signalEffects, effect => effect.Id == note.SignalEffectId) is { } source)
            {
                note.IsPositive = source.WouldBePositive(note.EffectSize);
                note.DisplayText = source.GetNodeDisplayText(note.EffectSize);
            }
        }

        // This is the node's own list and not a copy, so changes made to it reach the node.
        return NodeSignalEffects;
    }

    /// <summary>
    /// Only the first room decides: a Workshop followed by an Infirmary reads "Workshop", and an
    /// empty list reads "-".
    /// </summary>
    public string GetSpecialRoomText() => SpecialRooms switch
    {
        [SpecialRoomType.Infirmary, ..] => "Infirmary",
        [SpecialRoomType.Workshop, ..] => "Workshop",
        _ => "-",
    };

    public override string ToString() =>
        $"Node state:{NodeState}, infectionRate:{InfectionRate}, entryInfectionRate{EntryInfectionRate}"
        + $", rooms:{Rooms}, sideRooms:{SideRooms}, maxScanningDoors:{MaxScanningDoors}"
        + $", enemies:{Enemies1}/{Enemies2}/{Enemies3}, specialEnemies:{SpecialEnemies}, all enemies:{EnemiesAllCount}, "
        + $"randomSeed:{RandomSeed}, lootContainers:{LootContainers}, special room type:{GetSpecialRoomText()}"
        + $", objective:{ObjectiveType}, {EnemyModification}";

    internal override CampaignLocation Copy()
    {
        // The base copy is shallow and would share these three objects with the original. A new
        // member that can be changed in place needs its own copy here too, or dry runs would alter
        // the real campaign.
        var copy = (CampaignNode)base.Copy();
        copy.EnemyModification = EnemyModification with { };
        copy.SpecialRooms = [.. SpecialRooms];
        copy.NodeSignalEffects = NodeSignalEffects.ConvertAll(note => note with { });
        return copy;
    }
}
