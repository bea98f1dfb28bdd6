/*
 * Walks the scenes, assets, static properties and templates through their fields and collections,
 * recording where each object was first met. The constructor does all of this; the query members
 * only read what it gathered. Builds that throw are collected by cause and logged at the end,
 * where the check command finds them among the game's errors.
 */
using System.Reflection;

namespace Quorvel.Tools;

/// <summary>Builds everything that Content can build, and lists each object that its scenes, templates and assets lead to.</summary>
internal sealed class ContentSurvey
{
    private const BindingFlags Visible = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const int PlacesNamed = 3;

    private readonly Dictionary<object, string> places = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Type> shippedTypes = [];

    /// <summary>Where each fault was met, by what it says: one lazy build that throws takes down everything that holds it.</summary>
    private readonly Dictionary<string, List<string>> failures = [];

    public ContentSurvey(GameDriver game)
    {
        foreach (var name in Scene.Names)
        {
            Survive(name, () =>
            {
                Scene.Load(name);
                game.Step();
                Scene.Roots.ToList().ForEach(root => Visit(root, name));
            });
        }

        foreach (var path in Assets.Paths)
        {
            Survive(path, () => Visit(Assets.Load<object>(path), path));
        }

        // Taken before the catalogues and templates are walked: they can reach types that no scene
        // or asset uses, which would then count as shipped.
        shippedTypes.UnionWith(places.Keys.Select(found => found.GetType()));
        VisitCatalogues();
        Template.All.ToList().ForEach(template => Survive(template.Name, () => Visit(template, template.Name)));
        foreach (var (cause, where) in failures)
        {
            var others = where.Count > PlacesNamed ? $" and {where.Count - PlacesNamed} more" : "";
            // Five places read as "a, b, c and 2 more do not build: cause". CheckVerb splits the
            // line at " not build: ", so the two wordings must agree.
            Log.Error($"{string.Join(", ", where.Take(PlacesNamed))}{others} {(where.Count > 1 ? "do" : "does")} not build: {cause}");
        }
    }

    /// <summary>The types of all that a scene or an asset path leads to; a template that nothing refers to adds none.</summary>
    public IReadOnlySet<Type> ShippedTypes => shippedTypes;

    /// <summary>
    /// Reflection leaves a base class's private fields out of a derived type's list, so each level
    /// gives its own, up to the null base.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Visible | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    public IEnumerable<T> All<T>() => places.Keys.OfType<T>();

    /// <summary>Where an object was found, for messages.</summary>
    public string PlaceOf(object found) => found is Component component ? component.SceneObject.Path : places[found];

    private static bool IsOurs(Type type) => type.Assembly.GetName().Name!.StartsWith("Quorvel", StringComparison.Ordinal);

    /// <summary>Whatever fails to build is one fault, however many places meet it, and the survey goes on with the rest.</summary>
    private void Survive(string place, Action build)
    {
        try
        {
            build();
        }
        catch (Exception exception)
        {
            // Reflection wraps what a property getter throws. Unwrapped, the fault has the same
            // text, and so the same entry, as when it is met directly.
            var cause = exception is TargetInvocationException { InnerException: { } inner } ? inner : exception;
            var text = $"{cause.GetType().Name}: {cause.Message}";
            if (!failures.TryGetValue(text, out var where))
            {
                failures[text] = where = [];
            }

            where.Add(place);
        }
    }

    private void VisitCatalogues()
    {
        // Reflection cannot read a property of an open generic type, nor box a ref-like value.
        var properties = typeof(GameContent).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(Visible | BindingFlags.Static))
            .Where(property => property.DeclaringType != typeof(ContentData) && !property.PropertyType.IsByRefLike);
        foreach (var property in properties)
        {
            Survive(property.Name, () => Visit(property.GetValue(null), $"{property.DeclaringType!.Name}.{property.Name}"));
        }
    }

    private void Visit(object? start, string startPlace)
    {
        var pending = new Queue<(object? Value, string Place)>([(start, startPlace)]);
        while (pending.TryDequeue(out var next))
        {
            // Plain data is dropped before it is recorded, so All yields no numbers or enums.
            // TryAdd fails for an object already met, which ends cycles and keeps its first place.
            if (next.Value is not { } value || value is string or Delegate or MemberInfo or Pointer || IsPlainData(value.GetType())
                || !places.TryAdd(value, next.Place))
            {
                continue;
            }

            var place = value is Component { SceneObject: { } owner } ? owner.Path : next.Place;
            if (value is ICollection items)
            {
                foreach (var item in items)
                {
                    pending.Enqueue((item, place));
                }
            }
            else if (IsOurs(value.GetType()) || value.GetType().IsValueType)
            {
                // Dictionary entries arrive as key and value pairs, a framework value type, so
                // value types are opened whoever declares them. Other framework objects are
                // recorded but not entered.
                foreach (var field in FieldsOf(value.GetType()))
                {
                    pending.Enqueue((field.GetValue(value), place));
                }
            }
        }
    }

    /// <summary>
    /// Primitives are tested before fields, because an Int32 itself holds an int and the recursion
    /// would not end. A struct of two floats is plain; one with a string is not.
    /// </summary>
    private static bool IsPlainData(Type type) =>
        type.IsArray ? IsPlainData(type.GetElementType()!)
        : type.IsPrimitive || type.IsEnum || (type.IsValueType && FieldsOf(type).All(field => IsPlainData(field.FieldType)));
}
