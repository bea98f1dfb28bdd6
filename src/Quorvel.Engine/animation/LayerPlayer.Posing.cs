namespace Quorvel.Engine;

internal sealed partial class LayerPlayer
{
    private const float NegligibleShare = 0.001f;

    /// <summary>
    /// The share of the unit's root motion that this layer takes from those below. Only a whole-body layer takes any.
    /// </summary>
    public float TravelShare => Layer.IsAdditive || Layer.Mask is not null ? 0 : Coverage;

    // An empty state covers nothing, so a fade to or from one lets the layers below through.
    private float Coverage =>
        Weight * ((_current.State.Motion is null ? 0 : 1 - NextShare) + (IsFading && _next.State.Motion is not null ? NextShare : 0));

    public void Pose(Span<BonePose> pose)
    {
        if (Weight <= NegligibleShare)
        {
            return;
        }

        var mixed = 1 - Coverage;
        Mix(pose, _current, Weight * (1 - NextShare), ref mixed);
        if (IsFading)
        {
            Mix(pose, _next, Weight * NextShare, ref mixed);
        }
    }

    // Each clip is blended in by its share of all that the pose holds so far, which comes to a weighted mean without a second buffer.
    private void Mix(Span<BonePose> pose, Playhead playhead, float weight, ref float mixed)
    {
        var clips = playhead.State.Clips;
        for (var i = 0; i < clips.Length; i++)
        {
            var share = weight * playhead.Weights[i];
            if (share <= NegligibleShare || !clips[i].MovesBones)
            {
                continue;
            }

            if (Layer.IsAdditive)
            {
                clips[i].AddTo(pose, Layer.Controller.Skeleton, playhead.ClipTime, share, Layer.Mask);
            }
            else
            {
                mixed += share;
                clips[i].BlendInto(pose, Layer.Controller.Skeleton, playhead.ClipTime, share / mixed, Layer.Mask);
            }
        }
    }
}
