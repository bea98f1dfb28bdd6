/*
 * Holds one event name with a list of client parameters, so that an event can be kept and sent
 * later. The shorter constructors all chain to the first one, which stores the list it is given
 * without copying it.
 */
namespace Quorvel;

/// <summary>An event kept until the analytics client is ready for it, its parameters already in the client's form.</summary>
public sealed class AnalyticsEvent
{
    public AnalyticsEvent(string name, List<ClientParameter> parameters) => (Name, Parameters) = (name, parameters);

    public AnalyticsEvent(string name)
        : this(name, [])
    {
    }

    public AnalyticsEvent(string name, string parameterName, double value)
        : this(name, [new ClientParameter(parameterName, value)])
    {
    }

    /// <summary>
    /// The cast matters: Value is an object, so an uncast int would be boxed as a 32-bit integer, a
    /// form ClientParameter does not list.
    /// </summary>
    public AnalyticsEvent(string name, string parameterName, int value)
        : this(name, [new ClientParameter(parameterName, (long)value)])
    {
    }

    public AnalyticsEvent(string name, string parameterName, long value)
        : this(name, [new ClientParameter(parameterName, value)])
    {
    }

    public AnalyticsEvent(string name, string parameterName, string value)
        : this(name, [new ClientParameter(parameterName, value)])
    {
    }

    public string Name { get; }

    public List<ClientParameter> Parameters { get; }
}
