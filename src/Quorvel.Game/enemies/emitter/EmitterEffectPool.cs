namespace Quorvel.Gameplay.Abilities;

/// <summary>An effect that goes back to its pool between uses.</summary>
public interface IPooledEffect
{
    void ResetVFX();
}

/// <summary>
/// Effects shared by every Emitter of the process, lent to one action at a time. The pool outlives a scene: effects that went
/// with an old one are passed over.
/// </summary>
internal sealed class EmitterEffectPool<T>(int initialCount)
    where T : BaseObject, IPooledEffect
{
    private readonly Queue<T> _idle = [];
    private bool _isFilled;

    public void Fill(T template)
    {
        if (_isFilled)
        {
            return;
        }

        for (var i = 0; i < initialCount; i++)
        {
            _idle.Enqueue(Create(template));
        }

        _isFilled = true;
    }

    /// <summary>The oldest idle effect, or a new one when none is left; the borrower's list holds it until it comes back.</summary>
    public T Pop(T template, List<T> borrowed)
    {
        Fill(template);
        T? effect = null;
        while (effect is null && _idle.TryDequeue(out var queued))
        {
            effect = queued.OrNone();
        }

        effect ??= Create(template);
        borrowed.Add(effect);
        return effect;
    }

    public void Push(T effect, List<T> borrowed)
    {
        borrowed.Remove(effect);
        effect.ResetVFX();
        if (effect.Exists())
        {
            _idle.Enqueue(effect);
        }
    }

    /// <summary>Everything a borrower still holds comes back, the last taken first.</summary>
    public void PushAll(List<T> borrowed, Action<T>? release = null)
    {
        for (var i = borrowed.Count - 1; i >= 0; i--)
        {
            var effect = borrowed[i];
            release?.Invoke(effect);
            Push(effect, borrowed);
        }
    }

    // Asleep at the origin under the pools' parent until it is lent out.
    private static T Create(T template)
    {
        var effect = template.Instantiate(Vector3.Zero, Quaternion.Identity, PoolsParent.ThisTransform);
        effect.SceneObject.SetActive(false);
        return effect;
    }
}
