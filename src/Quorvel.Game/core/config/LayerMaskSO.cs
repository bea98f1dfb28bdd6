namespace Quorvel;

/// <summary>A layer mask that several components can share.</summary>
public sealed class LayerMaskSO : Config
{
    [Authored] internal LayerMask mask;
}
