/*
 * Scales the starting alpha of a prop's sprites by the glow of its model. Awake must record those
 * alphas first, since LateUpdate overwrites the colours.
 */
namespace Quorvel.Content;

/// <summary>Brightens and dims a prop's halo and deck mark with the lights of its model.</summary>
public sealed class PropGlow : Component
{
    private const float FadePerSecond = 3;

    [Authored] internal Renderer source = null!;
    [Authored] internal SpriteRenderer[] sprites = [];

    private float[] _alphas = [];
    private float _power = 1;

    protected override void Awake() => _alphas = Array.ConvertAll(sprites, sprite => sprite.Color.A);

    protected override void LateUpdate()
    {
        // Power moves at 3 per second of real time, so a drop from 1 to 0 takes a third of a
        // second.
        _power = Scalar.MoveTowards(_power, source.Resolve(ShaderProperty.EmissionPower, Vector4.One).X, FadePerSecond * Clock.RealDelta);
        var strength = _power * source.Resolve(ShaderProperty.Emission, Vector4.One).W;
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i].Color = sprites[i].Color.WithAlpha(_alphas[i] * strength);
        }
    }
}
