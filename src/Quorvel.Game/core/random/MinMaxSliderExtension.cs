namespace Quorvel;

/// <summary>Draws from an authored range, written as a vector of minimum and maximum.</summary>
public static class MinMaxSliderExtension
{
    public static float GetRandomBetween(this Vector2 range) => EngineRandom.Range(range.X, range.Y);
}
