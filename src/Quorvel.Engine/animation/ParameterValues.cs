/*
 * Parallel arrays, in the order of the controller's parameters, hold each value and a smoothed
 * copy that trails it. Lookups by hash scan for the first match, while the indexer reaches a value
 * directly and lets it be written in place. Smooth has to run before the blends read Smoothed in a
 * frame, or they mix by the previous frame's values.
 */
namespace Quorvel.Engine;

/// <summary>One animator's values for the parameters of its controller. Every kind is kept as a float.</summary>
internal sealed class ParameterValues
{
    private readonly AnimatorParameter[] _parameters;
    private readonly int[] _hashes;
    private readonly float[] _values;
    private readonly float[] _smoothed;
    private readonly int[] _lagging;

    /// <param name="earlier">The values under the controller before; parameters of the same name keep them.</param>
    public ParameterValues(IEnumerable<AnimatorParameter> parameters, ParameterValues? earlier)
    {
        _parameters = [.. parameters];
        _hashes = [.. _parameters.Select(parameter => parameter.NameHash)];
        _values = [.. _parameters.Select(parameter => earlier?.Get(parameter.NameHash, parameter.Default) ?? parameter.Default)];
        _smoothed = [.. _values];
        _lagging = [.. Enumerable.Range(0, _parameters.Length).Where(index => _parameters[index].Smoothing > 0)];
    }

    public ref float this[int index] => ref _values[index];

    public float Get(int hash, float fallback = 0)
    {
        var index = _hashes.AsSpan().IndexOf(hash);
        return index < 0 ? fallback : _values[index];
    }

    public void Set(int hash, float value)
    {
        var index = _hashes.AsSpan().IndexOf(hash);
        if (index >= 0)
        {
            _values[index] = value;
        }
    }

    /// <summary>
    /// The hash must belong to a declared parameter, as there is no fallback here.
    /// </summary>
    public float Smoothed(int hash)
    {
        var index = _hashes.AsSpan().IndexOf(hash);
        return _parameters[index].Smoothing > 0 ? _smoothed[index] : _values[index];
    }

    public void Smooth(float seconds)
    {
        foreach (var index in _lagging)
        {
            // With 0.1 seconds and a smoothing of 0.4, a quarter of the gap closes; the cap at 1
            // keeps a long frame from overshooting.
            _smoothed[index] += (_values[index] - _smoothed[index]) * MathF.Min(1, seconds / _parameters[index].Smoothing);
        }
    }
}
