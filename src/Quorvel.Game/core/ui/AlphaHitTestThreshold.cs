namespace Quorvel.UI;

/// <summary>Lets the pointer through the transparent parts of the image on the same object.</summary>
public sealed class AlphaHitTestThreshold : Component
{
    [Authored] internal float alphaHitTestMinimumThreshold;

    protected override void Awake() => Require<Image>().AlphaHitThreshold = alphaHitTestMinimumThreshold;
}
