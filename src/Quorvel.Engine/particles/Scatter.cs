namespace Quorvel.Engine;

/// <summary>A tiny random source for effects, so that what is or is not drawn never shifts the draws of the rules.</summary>
internal struct Scatter(int seed)
{
    private uint state = (uint)seed * 2654435761u | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / (float)(1 << 24);
    }

    public float Next(Spread spread) => spread.At(Next());

    public Vector3 InCube() => new Vector3(Next(), Next(), Next()) * 2 - Vector3.One;

    /// <summary>A direction within the given angle of +z.</summary>
    public Vector3 InCone(float degrees)
    {
        var z = Scalar.Lerp(1, MathF.Cos(degrees * Scalar.DegreesToRadians), Next());
        var (sine, cosine) = MathF.SinCos(Next() * MathF.Tau);
        var radius = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(cosine * radius, sine * radius, z);
    }
}
