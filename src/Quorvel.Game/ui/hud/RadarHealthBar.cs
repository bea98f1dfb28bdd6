namespace Quorvel.UI;

/// <summary>The health of the radar that sends the distress transmission.</summary>
public sealed class RadarHealthBar : ProgressBar
{
    protected override void Listen(bool listening)
    {
        DistressSignalManager.RadarHealthChanged -= Show;
        if (listening)
        {
            DistressSignalManager.RadarHealthChanged += Show;
        }
    }
}
