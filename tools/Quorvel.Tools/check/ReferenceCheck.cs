/*
 * Groups the surveyed objects by exact runtime type, reads by reflection each field that
 * IsRequired accepts, and yields one problem per type and field, giving the first unset object's
 * place and the count of objects affected.
 */
using System.Reflection;

namespace Quorvel.Tools;

/// <summary>Finds authored references that are declared never to be null and were left so.</summary>
internal sealed class ReferenceCheck : IContentCheck
{
    private readonly NullabilityInfoContext nullability = new();

    public bool NeedsEverythingBuilt => true;

    public IEnumerable<string> Problems(ContentSurvey content) =>
        from sameType in content.All<object>().GroupBy(found => found.GetType())
        from field in ContentSurvey.FieldsOf(sameType.Key)
        where IsRequired(field)
        let unset = sameType.Where(found => field.GetValue(found) is null).ToList()
        where unset.Count > 0
        select $"{sameType.Key.Name}.{field.Name} is not set in {content.PlaceOf(unset[0])} ({unset.Count} in all).";

    private bool IsRequired(FieldInfo field)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // The compiler names an auto-property's backing field like <Clip>k__BackingField, so the
        // text between the brackets, Clip, finds the property. The attribute and nullability are
        // then read from there.
        var backed = field.Name.StartsWith('<') ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], any) : null;
        return !field.FieldType.IsValueType
            && (backed ?? (MemberInfo)field).IsDefined(typeof(AuthoredAttribute))
            && (backed is null ? nullability.Create(field) : nullability.Create(backed)).ReadState == NullabilityState.NotNull;
    }
}
