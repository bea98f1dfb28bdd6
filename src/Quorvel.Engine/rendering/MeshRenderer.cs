namespace Quorvel.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    [Transient] private Mesh? ownMesh;

    /// <summary>The mesh, usually shared with other renderers.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh as this renderer's own copy, made on first use.</summary>
    public Mesh? OwnMesh => Mesh == ownMesh ? Mesh : Mesh = ownMesh = Mesh?.Copy();

    /// <summary>The object never moves once its room is placed, so <see cref="StaticBatch"/> may take it.</summary>
    public bool IsStatic { get; set; }

    [field: Transient]
    public StaticBatch.Slice? Batched { get; internal set; }

    public override BoundingSphere WorldBounds
    {
        get
        {
            if (Batched != null)
            {
                return Batched.Bounds;
            }
            var world = Transform.LocalToWorld;
            var local = Mesh?.Bounds ?? default;
            return new BoundingSphere(Vector3.Transform(local.Center, world), local.Size.Length() / 2 * LargestScale(world));
        }
    }
}
