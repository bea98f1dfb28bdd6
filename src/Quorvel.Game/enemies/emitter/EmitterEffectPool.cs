namespace Quorvel.Gameplay.Abilities;

/// <summary>An effect that goes back to its pool between uses.</summary>
public interface IPooledEffect
{
    void ResetVFX();
}

/// <summary>
/// Effects shared by every Emitter of the process. The pool outlives a scene: effects that went with an old one are passed over.
/// </summary>
internal sealed class EmitterEffectPool<T>(int initialCount)
    where T : BaseObject, IPooledEffect
{
    private readonly Queue<T> _idle = [];
    private bool _isFilled;

    public void Fill(Func<T> create)
    {
        if (_isFilled)
        {
            return;
        }

        for (var i = 0; i < initialCount; i++)
        {
            _idle.Enqueue(create());
        }

        _isFilled = true;
    }

    public T Pop(Func<T> create)
    {
        Fill(create);
        T? effect = null;
        while (effect is null && _idle.TryDequeue(out var queued))
        {
            effect = queued.OrNone();
        }

        return effect ?? create();
    }

    public void Push(T effect)
    {
        effect.ResetVFX();
        if (effect.Exists())
        {
            _idle.Enqueue(effect);
        }
    }
}
