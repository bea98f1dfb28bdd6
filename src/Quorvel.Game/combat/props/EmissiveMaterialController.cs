/*
 * Each frame it moves the renderer's glow a step toward the colour and strength last asked for.
 */
namespace Quorvel.Gameplay;

/// <summary>Eases a renderer's glow toward a colour. It fades in from dark when it wakes.</summary>
public sealed class EmissiveMaterialController : Component
{
    [Authored] internal float emissionIntensity = 2;
    [Authored] internal Color emissionColor = new(0, 1, 0);
    /// <summary>
    /// A rate, not a duration: at 1, a frame of 0.02 seconds closes 2% of the remaining difference.
    /// </summary>
    [Authored] internal float colorLerpTime = 1;
    [Authored] internal Renderer emissiveTargetRenderer = null!;

    private EasedEmission _emission;

    public void SetEmission(Color color) => SetEmission(color, emissionIntensity);

    public void SetEmission(Color color, float intensity)
    {
        _emission.Color = emissiveTargetRenderer.Properties.GetColor(ShaderProperty.Emission);
        _emission.Aim(color, intensity);
    }

    protected override void Awake()
    {
        // Sets the colour alone. The strength stays at the struct's default of 0, which is what
        // makes the fade-in.
        _emission.Color = emissiveTargetRenderer.Material!.Properties.GetColor(ShaderProperty.Emission);
        _emission.Aim(emissionColor, emissionIntensity);
    }

    protected override void Update() => _emission.Step(emissiveTargetRenderer, colorLerpTime);
}
