namespace Quorvel;

/// <summary>
/// A xorshift128 generator. A saved seed has to rebuild the same ship on every machine, so the arithmetic here must
/// not change by a single bit.
/// </summary>
public sealed class FastRandom
{
    private const uint Y = 842502087;
    private const uint Z = 3579807591;
    private const uint W = 273326509;
    private const uint SeedMultiplier = 3575866506;
    private const uint Low31Bits = 0x7FFFFFFF;
    private const uint HighestBit = 0x80000000;
    private const double RealUnitInt = 1.0 / (int.MaxValue + 1.0);
    private const double RealUnitUInt = 1.0 / (uint.MaxValue + 1.0);

    private static readonly FastRandom SeedSource = new(Application.Seed);

    private uint _x;
    private uint _y;
    private uint _z;
    private uint _w;
    private uint _bitBuffer;
    private uint _bitMask;

    public FastRandom()
        : this(SeedSource.NextInt())
    {
    }

    public FastRandom(int seed) => Reinitialise(seed);

    public void Reinitialise(int seed)
    {
        _x = unchecked((uint)seed * SeedMultiplier);
        _y = Y;
        _z = Z;
        _w = W;
        _bitBuffer = 0;
        _bitMask = 1;
    }

    public uint NextUInt()
    {
        var t = _x ^ (_x << 11);
        _x = _y;
        _y = _z;
        _z = _w;
        _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
        return _w;
    }

    /// <summary>From 0 to <see cref="int.MaxValue"/>, both included.</summary>
    public int NextInt() => (int)(NextUInt() & Low31Bits);

    /// <summary>From 0 up to, but never, <see cref="int.MaxValue"/>.</summary>
    public int Next()
    {
        int value;
        do
        {
            value = NextInt();
        }
        while (value == int.MaxValue);

        return value;
    }

    public int Next(int upperBound)
    {
        if (upperBound < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=0");
        }

        return (int)(NextDouble() * upperBound);
    }

    public int Next(int lowerBound, int upperBound)
    {
        if (upperBound < lowerBound)
        {
            throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=lowerBound");
        }

        var range = (long)upperBound - lowerBound;
        var unit = range <= int.MaxValue ? NextDouble() : NextUInt() * RealUnitUInt;
        return (int)(lowerBound + (long)(unit * range));
    }

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int NextInclusive(int min, int max) => Next(min, max + 1);

    public double NextDouble() => NextInt() * RealUnitInt;

    public double NextDoubleNonZero() => (NextInt() | 1) * RealUnitInt;

    public void NextBytes(byte[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        uint word = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            word = i % sizeof(uint) == 0 ? NextUInt() : word >> 8;
            buffer[i] = (byte)word;
        }
    }

    /// <summary>One bit of a buffered word, highest first, so that 32 calls cost a single step.</summary>
    public bool NextBool()
    {
        if (_bitMask == 1)
        {
            _bitBuffer = NextUInt();
            _bitMask = HighestBit;
        }
        else
        {
            _bitMask >>= 1;
        }

        return (_bitBuffer & _bitMask) == 0;
    }
}
