namespace Quorvel.Engine;

/// <summary>Base of everything that shows in the world. Switch it off with <see cref="Component.Enabled"/>.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> active = [];

    [Transient] private int slot = -1;
    [Transient] private Material? ownMaterial;
    private PropertyBlock? properties;

    /// <summary>Every enabled renderer of an active object, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Active => active;

    /// <summary>The material, usually shared with other renderers.</summary>
    public Material? Material { get; set; }

    /// <summary>The material as this renderer's own copy, made on first use.</summary>
    public Material? OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material?.Copy();

    /// <summary>Values laid over the material's for this renderer alone.</summary>
    public PropertyBlock Properties => properties ??= new PropertyBlock();

    public bool HasProperties => properties is { IsEmpty: false };

    /// <summary>The entry of <see cref="Lightmaps.Set"/> that lights this renderer, or −1.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Scale (x, y) and offset (z, w) from the mesh's lightmap coordinates into that entry.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>A sphere that holds all that is drawn; the renderer is skipped while no camera sees it.</summary>
    public abstract BoundingSphere WorldBounds { get; }

    /// <summary>A shader value as it will be drawn: this renderer's, else its material's, else the fallback.</summary>
    public Vector4 Resolve(int id, Vector4 fallback)
    {
        var shared = Material?.Properties.GetVector(id, fallback) ?? fallback;
        return properties?.GetVector(id, shared) ?? shared;
    }

    public Texture? ResolveTexture(int id) => properties?.GetTexture(id) ?? Material?.Properties.GetTexture(id);

    protected static float LargestScale(in Matrix4x4 world) => MathF.Sqrt(MathF.Max(
        world.X.LengthSquared(),
        MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));

    protected override void OnEnable()
    {
        slot = active.Count;
        active.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot < 0)
        {
            return;
        }
        active[slot] = active[^1];
        active[slot].slot = slot;
        active.RemoveAt(active.Count - 1);
        slot = -1;
    }
}
