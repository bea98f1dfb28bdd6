namespace Quorvel.Gameplay.Enemy;

/// <summary>The sign over an attacking enemy: white when the blow can be countered, red when it must be dodged.</summary>
public sealed class EnemyCounterAttackUI : Component
{
    private static readonly int s_animIdIsActive = Animator.Hash("IsActive");

    [Authored] internal Color counterColor = new(1, 1, 1, 1);
    [Authored] internal Color noCounterColor = new(1, 0, 0, 1);
    [Authored] internal Image image = null!;
    [Authored] internal Animator animator = null!;

    public bool IsShown { get; private set; }

    public void EnableCounter() => Show(counterColor);

    public void EnableNoCounter() => Show(noCounterColor);

    public void DisableCounter() => SetShown(false);

    public void DisableNoCounter() => SetShown(false);

    protected override void LateUpdate()
    {
        if (IsShown && CameraHelper.MainGameplayCamera is { } camera)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }
    }

    private void Show(Color color)
    {
        image.Color = color;
        SetShown(true);
    }

    private void SetShown(bool shown)
    {
        IsShown = shown;
        animator.SetBool(s_animIdIsActive, shown);
    }
}
