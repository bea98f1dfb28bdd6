namespace Quorvel.Engine;

/// <summary>
/// Every enabled component of an animator's object that implements this is called each frame, after the animation has
/// advanced and in component order. The animator never moves its object: a listener does, by <see cref="Animator.DeltaPosition"/>.
/// </summary>
public interface IRootMotionListener
{
    void OnRootMotion();
}
