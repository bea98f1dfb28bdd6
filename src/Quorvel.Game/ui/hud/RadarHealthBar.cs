namespace Quorvel.UI;

/// <summary>The health of the radar that sends the distress transmission.</summary>
public sealed class RadarHealthBar : ProgressBar
{
    protected override void Awake()
    {
        base.Awake();
        DistressSignalManager.RadarHealthChanged += Show;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DistressSignalManager.RadarHealthChanged -= Show;
    }
}
