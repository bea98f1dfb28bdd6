/*
 * Turns parsed JSON into .NET values by reflection, on behalf of one file whose name goes into the
 * errors. Read is the gate for each nested value: it settles null, passes the rest to Convert and
 * reports a failed conversion with its path. Convert chooses by the target type and leaves
 * unlisted types to ReadRecord, which creates the object and lets Fill set its members. Fill,
 * ReadArray, ReadTable and ReadRecord call Read again for what they contain, so the path grows
 * with the depth.
 */
using System.Reflection;
using System.Text.Json;

namespace Quorvel.Content;

/// <summary>
/// Puts JSON into fields and properties of any visibility, matched by name without regard to case or a leading underscore.
/// Vectors are arrays, colours "#rrggbb[aa]", enumerations names, layer masks arrays of layer names.
/// </summary>
internal sealed class JsonBinder(string file)
{
    /// <summary>
    /// DeclaredOnly limits a search to one type, because reflection on a derived type leaves out
    /// the private fields of its bases. MemberNamed climbs the bases itself.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public object? Read(JsonElement json, Type type, string path)
    {
        try
        {
            // Convert compares exact types, so `int?` has to be unwrapped to `int` first. A JSON
            // null never reaches Convert.
            return json.ValueKind == JsonValueKind.Null ? null : Convert(json, Nullable.GetUnderlyingType(type) ?? type, path);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or ArgumentException or IndexOutOfRangeException)
        {
            // InvalidDataException is not among the types caught above, so an error from a nested
            // Read passes through unchanged and keeps the innermost path, such as
            // `waves[2].delay`.
            throw new InvalidDataException($"{file}: {path}: not a valid {type.Name}. {exception.Message}");
        }
    }

    /// <summary>
    /// Members that the JSON does not name keep their values. Names in alreadySet are skipped,
    /// since a constructor has taken them and they may have no writable member. A struct arrives
    /// boxed and is changed inside that box, so ReadRecord passes on the returned object.
    /// </summary>
    public object Fill(JsonElement json, object target, string path, string[]? alreadySet = null)
    {
        foreach (var entry in json.EnumerateObject().Where(entry => alreadySet?.Any(name => Matches(name, entry.Name)) != true))
        {
            var at = path.Length == 0 ? entry.Name : $"{path}.{entry.Name}";
            switch (MemberNamed(target.GetType(), entry.Name))
            {
                case FieldInfo field:
                    field.SetValue(target, Read(entry.Value, field.FieldType, at));
                    break;
                case PropertyInfo property:
                    property.SetValue(target, Read(entry.Value, property.PropertyType, at));
                    break;
                default:
                    throw new InvalidDataException($"{file}: {at}: {target.GetType().Name} has no such field.");
            }
        }

        return target;
    }

    /// <summary>
    /// `_speed`, `Speed` and `speed` all match one another.
    /// </summary>
    private static bool Matches(string member, string name) =>
        member.AsSpan().TrimStart('_').Equals(name.AsSpan().TrimStart('_'), StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The most derived type wins, and within one type a field goes before a writable property.
    /// Null, once the bases run out, makes Fill report an unknown field.
    /// </summary>
    private static MemberInfo? MemberNamed(Type? type, string name) => type is null ? null
        : type.GetFields(Own).FirstOrDefault(field => Matches(field.Name, name))
        ?? type.GetProperties(Own).FirstOrDefault(property => property.CanWrite && Matches(property.Name, name))
        ?? MemberNamed(type.BaseType, name);

    /// <summary>
    /// Enum.Parse alone would also accept numbers such as "3" and comma-separated lists. IsDefined
    /// admits only a declared name, and in its exact case.
    /// </summary>
    private static object Named(Type enumeration, string name) =>
        Enum.IsDefined(enumeration, name) ? Enum.Parse(enumeration, name) : throw new FormatException($"'{name}' is not known.");

    private object Convert(JsonElement json, Type type, string path)
    {
        T[] Items<T>() => (T[])ReadArray(json, typeof(T), path);

        // The order of the arms matters. Float, double and bool are primitives too, so they must
        // come before the primitive arm, which reads a whole number and rejects 1.5. An enumerable
        // with one type argument becomes a List, one with two a Dictionary, so a member may be
        // declared as an interface that these implement.
        return type switch
        {
            _ when type == typeof(string) => json.GetString()!,
            _ when type == typeof(float) => json.GetSingle(),
            _ when type == typeof(bool) => json.GetBoolean(),
            _ when type == typeof(double) => json.GetDouble(),
            _ when type == typeof(JsonElement) => json,
            { IsEnum: true } => Named(type, json.GetString()!),
            { IsPrimitive: true } => System.Convert.ChangeType(json.GetInt64(), type),
            _ when type == typeof(Vector2) => new Vector2(Items<float>()),
            _ when type == typeof(Vector3) => new Vector3(Items<float>()),
            _ when type == typeof(Vector4) => new Vector4(Items<float>()),
            _ when type == typeof(Color) => Color.TryParse(json.GetString(), out var color) ? color : throw new FormatException(),
            _ when type == typeof(LayerMask) => LayerMask.Of(Items<string>()),
            _ when type == typeof(Curve) => new Curve([.. Items<Vector2>().Select(key => (key.X, key.Y))]),
            _ when type == typeof(Gradient) => Gradient.Of(Items<Color>()),
            { IsArray: true } => ReadArray(json, type.GetElementType()!, path),
            { GenericTypeArguments: [var item] } when type.IsAssignableTo(typeof(IEnumerable)) =>
                Activator.CreateInstance(typeof(List<>).MakeGenericType(item), ReadArray(json, item, path))!,
            { GenericTypeArguments: [var key, var item] } when type.IsAssignableTo(typeof(IEnumerable)) => ReadTable(json, key, item, path),
            _ => ReadRecord(json, type, path),
        };
    }

    private Array ReadArray(JsonElement json, Type item, string path)
    {
        // GetArrayLength throws on anything but an array, which the enclosing Read reports as an
        // invalid value.
        var array = Array.CreateInstance(item, json.GetArrayLength());
        foreach (var (index, element) in json.EnumerateArray().Index())
        {
            array.SetValue(Read(element, item, $"{path}[{index}]"), index);
        }

        return array;
    }

    private IDictionary ReadTable(JsonElement json, Type key, Type item, string path)
    {
        var table = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(key, item))!;
        foreach (var entry in json.EnumerateObject())
        {
            // JSON keys are text, so "3" becomes 3 for an integer key. A repeated key makes Add
            // throw, and the enclosing Read reports it under the table's path.
            var name = key.IsEnum ? Named(key, entry.Name) : System.Convert.ChangeType(entry.Name, key);
            table.Add(name, Read(entry.Value, item, $"{path}.{entry.Name}"));
        }

        return table;
    }

    /// <summary>Without an empty constructor, the parameters are taken by name from an object, or in order from an array.</summary>
    private object ReadRecord(JsonElement json, Type type, string path)
    {
        var isList = json.ValueKind == JsonValueKind.Array;
        // A struct that declares no constructor lists none, yet Activator can create it, hence the
        // second test. An array has no names for Fill to use, so it goes to a constructor even if
        // an empty one exists.
        if (!isList && (type.GetConstructor(Own, []) is not null || type.GetConstructors().Length == 0))
        {
            return Fill(json, Activator.CreateInstance(type, nonPublic: true)!, path);
        }

        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length) ?? throw new FormatException();
        var parameters = constructor.GetParameters();
        var record = constructor.Invoke([.. parameters.Select(Argument)]);
        return isList ? record : Fill(json, record, path, [.. parameters.Select(parameter => parameter.Name!)]);

        object? Argument(ParameterInfo parameter, int index)
        {
            // An absent entry comes back as a default JsonElement, whose kind is Undefined. An
            // explicit null has the kind Null, so it counts as given and does not bring in the
            // parameter's default.
            var given = isList
                ? json.EnumerateArray().ElementAtOrDefault(index)
                : json.EnumerateObject().FirstOrDefault(entry => Matches(parameter.Name!, entry.Name)).Value;
            return given.ValueKind != JsonValueKind.Undefined ? Read(given, parameter.ParameterType, $"{path}.{parameter.Name}")
                : parameter.HasDefaultValue ? parameter.DefaultValue
                : throw new InvalidDataException($"{file}: {path}.{parameter.Name} is missing.");
        }
    }
}
