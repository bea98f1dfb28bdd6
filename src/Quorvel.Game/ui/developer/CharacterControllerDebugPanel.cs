namespace Quorvel.UI;

/// <summary>A readout of the character's movement for tuning it by eye; the movement code leaves it blank for now.</summary>
public sealed class CharacterControllerDebugPanel : Component
{
    [Authored] internal Label movementValueText = null!;
    [Authored] internal Label horizontalSpeedText = null!;
    [Authored] internal Label inputMagnitudeText = null!;
    [Authored] internal Label speedText = null!;
    [Authored] internal Label animationBlendText = null!;

    public Label MovementValueText => movementValueText;

    public Label HorizontalSpeedText => horizontalSpeedText;

    public Label InputMagnitudeText => inputMagnitudeText;

    public Label SpeedText => speedText;

    public Label AnimationBlendText => animationBlendText;
}
