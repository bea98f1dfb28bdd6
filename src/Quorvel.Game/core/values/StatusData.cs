using System.Text.Json;

namespace Quorvel.Data;

/// <summary>A keyed list of unit bonuses, stored as JSON text. Nothing in the game keeps one yet.</summary>
public sealed class StatusData(string dataKey)
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    private readonly StringData _text = new(dataKey, "[]");

    public StatusList Value
    {
        get => new(JsonSerializer.Deserialize<List<Status>>(_text.Value, Format) ?? []);
        set => _text.Value = JsonSerializer.Serialize(value.Values, Format);
    }
}

public readonly record struct StatusList(List<Status> Values);

/// <summary>One bonus to one kind of unit.</summary>
public struct Status(Status.UnitContext context, Status.Type bonusType)
{
    public UnitContext Context = context;
    public Type BonusType = bonusType;
    public int IntValue;
    public float FloatValue;
    public bool BoolValue;

    public enum UnitContext
    {
        Player,
        Miner,
        Brute,
    }

    public enum Type
    {
        MovementSpeed,
        AttackSpeed,
        MaxHealth,
    }
}
