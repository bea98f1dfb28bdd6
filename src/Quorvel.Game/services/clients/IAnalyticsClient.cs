namespace Quorvel;

/// <summary>Receives the game's named events.</summary>
public interface IAnalyticsClient
{
    void LogEvent(string name, IReadOnlyList<ClientParameter> parameters);
}

/// <summary>A parameter in the analytics client's own form: its value is a 64-bit integer, a double or a text.</summary>
public readonly record struct ClientParameter(string Name, object Value);
