/*
 * Carries a name and one value, whose type picks the constructor and thereby sets Type. Only the
 * matching value property is filled; the others stay 0 or null, so check Type before reading one.
 */
namespace Quorvel;

/// <summary>A named, typed value sent with an analytics event.</summary>
public sealed class AnalyticsParameter
{
    /// <summary>
    /// Int arguments land here too, because C# prefers the conversion to long over the one to
    /// double.
    /// </summary>
    public AnalyticsParameter(string name, long value) => (Name, Type, ValueLong) = (name, ParameterType.LongType, value);

    public AnalyticsParameter(string name, double value) => (Name, Type, ValueDouble) = (name, ParameterType.DoubleType, value);

    public AnalyticsParameter(string name, string value) => (Name, Type, ValueString) = (name, ParameterType.StringType, value);

    public enum ParameterType
    {
        DoubleType = 0,
        StringType = 1,
        LongType = 2,
    }

    public string Name { get; }

    public ParameterType Type { get; }

    public double ValueDouble { get; }

    public long ValueLong { get; }

    public string? ValueString { get; }
}
