/*
 * Copies an object tree in two passes. CopyStructure first builds a dormant tree of blank
 * components and records each original with its counterpart; only then does Copy fill in the
 * fields, so a reference can be redirected even to an object that comes later in the tree.
 * CopyValue decides for each value whether to share it, look up its copy or make a new one, as
 * directed by the type's CopyPlan.
 */
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>
/// Copies a hierarchy field by field. References into the hierarchy are pointed at the copy, also inside lists, records
/// and callbacks; assets and objects outside it stay shared.
/// </summary>
internal sealed class Copier
{
    private static readonly Func<object, object> shallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compares by identity, so two equal records remain two separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyStructure(original);
        foreach (var (from, to) in copier.components)
        {
            copier.CopyFields(from, to, CopyPlan.Of(from.GetType()));
            // The plan leaves out the fields declared by Component itself, so the enabled state is
            // carried over by hand.
            to.Enabled = from.Enabled;
        }

        return copy;
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name, (Transform)Blank(original.Transform), dormant: true)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            ActiveSelf = original.ActiveSelf,
        };
        copies[original] = copy;
        // Starts at 1 because the transform was already blanked for the constructor.
        for (var i = 1; i < original.Components.Count; i++)
        {
            copy.Attach(Blank(original.Components[i]));
        }

        foreach (var child in original.Transform)
        {
            CopyStructure(child.SceneObject).Transform.AttachTo(copy.Transform);
        }

        return copy;
    }

    private Component Blank(Component original)
    {
        // Needs a parameterless constructor, which may be private. It runs for the copy, so
        // transient fields keep the values it gives them.
        var blank = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        copies[original] = blank;
        components.Add((original, blank));
        return blank;
    }

    private void CopyFields(object from, object to, CopyPlan plan)
    {
        foreach (var field in plan.Fields)
        {
            field.SetValue(to, CopyValue(field.GetValue(from)));
        }
    }

    private object? CopyValue(object? value)
    {
        if (value is Entity)
        {
            // An entity is never copied from here: one inside the tree is already in the table,
            // and one outside it is returned as it is.
            return copies.GetValueOrDefault(value, value);
        }

        if (value is null || CopyPlan.Of(value.GetType()) is not { IsShared: false } plan)
        {
            return value;
        }

        // Two fields that share a list share its copy as well, and cycles end here.
        if (copies.TryGetValue(value, out var known))
        {
            return known;
        }

        switch (value)
        {
            case Delegate callback:
                return CopyCallback(callback);
            case Array array:
                return CopyArray(array);
            // Copied keys may hash differently from the originals, so entries are inserted anew
            // instead of cloning the table's inner storage.
            case IDictionary table when plan.IsKeyedByReference:
                var rekeyed = (IDictionary)(copies[value] = Activator.CreateInstance(value.GetType())!);
                foreach (DictionaryEntry entry in table)
                {
                    rekeyed[CopyValue(entry.Key)!] = CopyValue(entry.Value);
                }

                return rekeyed;
            default:
                // The copy is recorded before its fields are followed, so an object that refers
                // back to itself finds the copy instead of recursing forever.
                var copy = copies[value] = shallowCopy(value);
                CopyFields(value, copy, plan);
                return copy;
        }
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        // The clone already holds the right values when the elements are plain.
        if (array.Rank == 1 && !CopyPlan.IsPlain(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    private Delegate? CopyCallback(Delegate callback)
    {
        Delegate? combined = null;
        foreach (var single in Delegate.EnumerateInvocationList(callback))
        {
            var target = CopyValue(single.Target);
            // A callback whose target was copied is bound to the copy; one with a static method or
            // a shared target is reused. Each entry of a multicast delegate is judged separately.
            var copy = target == single.Target ? single : single.Method.CreateDelegate(single.GetType(), target);
            combined = Delegate.Combine(combined, copy);
        }

        return combined;
    }
}
