using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Tools;

internal enum Outcome
{
    Won,
    Died,
    Failed,
    Stuck,
}

/// <summary>How a run went.</summary>
internal sealed record PlayResult(Outcome Outcome, int LevelsCleared, int GameSeconds, int ErrorsLogged, int Seed, List<LevelRecord> Levels)
{
    public static JsonSerializerOptions Format { get; } = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter<Outcome>(JsonNamingPolicy.CamelCase), new JsonStringEnumConverter() },
    };

    /// <summary>Dying or running out of time is fair play, unless the character could not be hurt.</summary>
    public bool IsSound(bool god) => ErrorsLogged == 0 && Outcome != Outcome.Stuck && (!god || Outcome == Outcome.Won);
}

/// <summary>What happened on one ship.</summary>
internal sealed record LevelRecord(MapObjectiveType Objective)
{
    public bool Cleared { get; set; }

    public int Seconds { get; set; }

    public int Kills { get; set; }

    public float HealthLost { get; set; }

    public int Containers { get; set; }
}
