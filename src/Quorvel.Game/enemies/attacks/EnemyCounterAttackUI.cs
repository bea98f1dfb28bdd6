namespace Quorvel.Gameplay.Enemy;

/// <summary>The sign over an attacking enemy: white when the blow can be countered, red when it must be dodged.</summary>
public sealed class EnemyCounterAttackUI : Component
{
    private const float PopSeconds = 0.14f;
    private const float PopScale = 1.7f;

    [Authored] internal SpriteRenderer image = null!;
    [Authored] internal Color counterColor = new(1, 1, 1);
    [Authored] internal Color noCounterColor = new(1, 0, 0);
    [Authored] internal Texture counterShape = null!;
    [Authored] internal Texture noCounterShape = null!;

    private float _shownFor;

    public bool IsShown => image.Enabled;

    public void EnableCounter() => Show(counterColor, counterShape);

    public void EnableNoCounter() => Show(noCounterColor, noCounterShape);

    public void DisableCounter() => image.Enabled = false;

    public void DisableNoCounter() => image.Enabled = false;

    // Real time: a tutorial hint may freeze the game the moment the sign appears. It rests disabled once it has popped.
    protected override void LateUpdate()
    {
        _shownFor += Clock.RealDelta;
        Transform.LocalScale = new Vector3(Scalar.SmoothStep(PopScale, 1, _shownFor / PopSeconds));
        Enabled = _shownFor < PopSeconds;
    }

    private void Show(Color color, Texture shape)
    {
        image.Color = color;
        image.Texture = shape;
        image.Enabled = true;
        _shownFor = 0;
        Enabled = true;
    }
}
