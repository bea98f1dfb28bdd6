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

    /// <summary>For the tutorial: how long each hint stayed on screen, in real seconds.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Dictionary<TutorialStepType, float>? HintSeconds { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? EveryHintShownOnce { get; init; }

    /// <summary>For the tutorial: the lessons that never came because their moment never did while they waited.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<TutorialStepType>? LessonsNotDue { get; init; }

    /// <summary>Only a won run with no error is sound: a run that nobody can finish proves nothing, with or without god.</summary>
    public bool IsSound => ErrorsLogged == 0 && Outcome == Outcome.Won;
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
