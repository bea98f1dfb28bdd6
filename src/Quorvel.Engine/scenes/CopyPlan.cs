using System.Reflection;

namespace Quorvel.Engine;

/// <summary>What <see cref="Copier"/> has to do for one type, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> plans = [];

    private CopyPlan(Type type)
    {
        var isComponent = type.IsAssignableTo(typeof(Component));
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            fields.AddRange(level.GetFields(OwnFields));
        }

        // Anything but a component starts as a shallow copy, which has its plain fields already.
        Fields = [.. fields.Where(field => !IsTransient(field) && (isComponent || !IsPlain(field.FieldType)))];
        IsShared = IsPlain(type) || (fields.Count == 0 && !type.IsArray);
        IsKeyedByReference = type.IsAssignableTo(typeof(IDictionary)) && type.GenericTypeArguments is [var key, _] && !IsPlain(key);
    }

    public FieldInfo[] Fields { get; }

    public bool IsShared { get; }

    /// <summary>Its keys may be copied, so the table has to be filled anew.</summary>
    public bool IsKeyedByReference { get; }

    public static CopyPlan Of(Type type) => plans.TryGetValue(type, out var plan) ? plan : plans[type] = new CopyPlan(type);

    /// <summary>True when a value of this type holds nothing that could need copying.</summary>
    public static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
        || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(MemberInfo))
        || (type.IsValueType && type.GetFields(OwnFields).All(field => IsPlain(field.FieldType)));

    private static bool IsTransient(FieldInfo field) =>
        field.IsDefined(typeof(TransientAttribute)) || field.FieldType.IsDefined(typeof(TransientAttribute));
}
