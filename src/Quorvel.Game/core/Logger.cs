/*
 * Joins the values into one line and sends it to the log at the chosen severity. The shorter
 * methods all end in the Write that takes a Type.
 */
using System.Globalization;

/// <summary>Writes any number of values to the log as one line.</summary>
public static class Logger
{
    public const string Separator = ", ";

    public enum Type
    {
        Error,
        Warning,
        Log,
    }

    public static void Write(params object?[] values) => Write(Type.Log, values);

    public static void Warning(params object?[] values) => Write(Type.Warning, values);

    public static void Error(params object?[] values) => Write(Type.Error, values);

    public static void Write(Type type, params object?[] values)
    {
        // The invariant culture keeps the decimal point on every machine, and null becomes empty
        // text: "hp", null and 1.5 give "hp, , 1.5".
        var line = string.Join(Separator, values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
        switch (type)
        {
            case Type.Log:
                Log.Info(line);
                break;
            case Type.Warning:
                Log.Warning(line);
                break;
            case Type.Error:
                Log.Error(line);
                break;
        }
    }
}
