namespace Quorvel.Engine;

public sealed partial class Animator
{
    /// <summary>In place of a layer's index: the first layer that has the state.</summary>
    public const int AnyLayer = -1;

    public int LayerCount => Layers.Length;

    /// <summary>-1 when there is no such layer.</summary>
    public int LayerIndex(string name) => Array.FindIndex(Layers, layer => layer.Layer.Name == name);

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Scalar.Clamp01(weight);

    /// <summary>During a fade, the state that is being left.</summary>
    public StateInfo CurrentState(int layer = 0) => LayerAt(layer)?.Current ?? default;

    public StateInfo NextState(int layer = 0) => LayerAt(layer)?.Next ?? default;

    public bool IsInTransition(int layer = 0) => LayerAt(layer)?.IsFading ?? false;

    public TransitionInfo CurrentTransition(int layer = 0) => LayerAt(layer)?.Transition ?? default;

    /// <summary>Cuts to a state, which is current from this call on. The current state begins anew.</summary>
    public void Play(int state, int layer = AnyLayer, float normalizedTime = 0) => CrossFade(state, 0, layer, normalizedTime);

    public void Play(string state, int layer = AnyLayer, float normalizedTime = 0) => Play(Hash(state), layer, normalizedTime);

    public void CrossFade(int state, float seconds, int layer = AnyLayer, float normalizedTime = 0)
    {
        for (var index = 0; index < Layers.Length; index++)
        {
            if ((layer == AnyLayer || layer == index) && Layers[index].Layer.Find(state) is { } target)
            {
                Layers[index].GoTo(target, seconds, normalizedTime);
                return;
            }
        }
    }

    public void CrossFade(string state, float seconds, int layer = AnyLayer) => CrossFade(Hash(state), seconds, layer);

    private LayerPlayer? LayerAt(int index) => index >= 0 && index < Layers.Length ? Layers[index] : null;
}
