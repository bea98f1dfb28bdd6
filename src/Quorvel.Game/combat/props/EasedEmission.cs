namespace Quorvel.Gameplay;

/// <summary>A glow's colour and strength on their way to a target.</summary>
internal struct EasedEmission
{
    public Color Color;
    public float Intensity;

    private Color _targetColor;
    private float _targetIntensity;

    public void Aim(Color color, float intensity) => (_targetColor, _targetIntensity) = (color, intensity);

    /// <summary>Eases for one frame and shows the result on the renderer.</summary>
    public void Step(Renderer renderer, float rate)
    {
        var share = Scalar.Clamp01(Clock.Delta * rate);
        Color = Color.Lerp(Color, _targetColor, share);
        Intensity += (_targetIntensity - Intensity) * share;
        renderer.Properties.SetColor(ShaderProperty.Emission, Color * Intensity);
    }
}
