using System.Reflection;

namespace Quorvel.Tools;

/// <summary>
/// An animator ignores names it does not know, so a misspelt one fails silently. This finds the names that the components beside an
/// animator hold, as hashes or in their action data, and that its controller lacks; also bones that its object lacks.
/// </summary>
internal sealed class AnimatorCheck : IContentCheck
{
    private const BindingFlags OwnMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>Names that a controller may do without, each with the reason.</summary>
    private static readonly Dictionary<string, string> Optional = new()
    {
        ["CastingSpeed"] = "an ability asks whether it is there",
        ["MoveSpeed_Blend"] = "offered to every enemy's controller, which may blend by its own parameter instead",
        ["MoveSpeed_Multiplier"] = "likewise",
    };

    public IEnumerable<string> Problems(ContentSurvey content) =>
        content.All<Animator>().Where(animator => animator.Controller is not null).SelectMany(ProblemsOf).Distinct();

    private static IEnumerable<string> ProblemsOf(Animator animator)
    {
        var (controller, place) = (animator.Controller!, animator.SceneObject.Path);
        foreach (var bone in controller.Skeleton.Names.Where(bone => animator.Transform.FindDeep(bone) is null))
        {
            if (bone != animator.SceneObject.Name)
            {
                yield return $"{place}: its clips move \"{bone}\", which it does not have.";
            }
        }

        foreach (var user in animator.SceneObject.Components.Where(component => Drives(component, animator)))
        {
            foreach (var name in NamesIn(user).Where(name => !controller.Knows(Animator.Hash(name)) && !Optional.ContainsKey(name)))
            {
                yield return $"{place}: {user.GetType().Name} names \"{name}\", which its animator's controller lacks.";
            }
        }
    }

    // A component that is wired to some other animator is not this one's business.
    private static bool Drives(Component component, Animator animator) =>
        !ContentSurvey.FieldsOf(component.GetType()).Any(field => field.GetValue(component) is Animator other && other != animator);

    private static IEnumerable<string> NamesIn(Component user)
    {
        for (var type = user.GetType(); type.Assembly == typeof(Config).Assembly; type = type.BaseType!)
        {
            var held = type.GetFields(OwnMembers).Concat(SharedHashesReadBy(type)).Select(field => field.GetValue(user));
            foreach (var name in held.SelectMany(NamesIn))
            {
                yield return name;
            }
        }
    }

    private static IEnumerable<string> NamesIn(object? value) => value switch
    {
        int hash when Animator.NameOf(hash) is { } name => [name],
        int[] hashes => hashes.SelectMany(hash => NamesIn(hash)),
        WeaponSettingsSO weapon =>
            weapon.AnimatorData.attackSets.SelectMany(set => set.AttacksData).Select(attack => attack.stateName),
        Config data => NamesIn(data.GetType().GetProperty("AnimationStateId")?.GetValue(data)),
        _ => [],
    };

    // Enemies take most of their hashes from one shared table; which of them a class reads shows only in its code.
    private static IEnumerable<FieldInfo> SharedHashesReadBy(Type type)
    {
        const byte LoadStaticField = 0x7E;
        var bodies = type.GetMethods(OwnMembers).Select(method => method.GetMethodBody()?.GetILAsByteArray() ?? []).ToList();
        return typeof(EnemyAnimatorIds).GetFields().Where(field =>
            bodies.Exists(body => body.AsSpan().IndexOf([LoadStaticField, .. BitConverter.GetBytes(field.MetadataToken)]) >= 0));
    }
}
