namespace Quorvel.Content;

/// <summary>The pieces of a figure just built, for wiring weapons, effects and ragdolls to.</summary>
/// <param name="Soles">The undersides of the two feet, which touch the floor.</param>
public sealed record Figure(Rig Rig, Transform[] Bones, Transform[] Soles, Animator Animator, SkinnedRenderer Renderer)
{
    public Transform this[Bone bone] => Bones[(int)bone];
}
