/*
 * Keeps the latest values in a ring that Add overwrites from the oldest on, and sums them afresh
 * whenever Value is read.
 */
namespace Quorvel;

/// <summary>The mean of the last few values added.</summary>
public sealed class Average(int capacity)
{
    private readonly float[] _elements = new float[capacity];
    private int _count;
    private int _index;

    public float Value
    {
        get
        {
            var sum = 0f;
            for (var i = 0; i < _count; i++)
            {
                sum += _elements[i];
            }

            return _count == 0 ? 0 : sum / _count;
        }
    }

    public void Add(float value)
    {
        _elements[_index] = value;
        _count = Math.Min(_count + 1, _elements.Length);
        // With a capacity of 3, the fourth value lands in slot 0.
        _index = (_index + 1) % _elements.Length;
    }
}
