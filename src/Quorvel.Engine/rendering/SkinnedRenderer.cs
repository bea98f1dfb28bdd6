namespace Quorvel.Engine;

/// <summary>Draws a whole jointed figure in one call. Each vertex lies in the local space of the one bone that carries it.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    /// <summary>A bone whose object is inactive or destroyed hides its part of the figure.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>How far from its first bone the figure can reach.</summary>
    public float Reach { get; set; } = 3.5f;

    public override BoundingSphere WorldBounds => new((Bones.Length > 0 ? Bones[0] : Transform).Position, Reach);
}
