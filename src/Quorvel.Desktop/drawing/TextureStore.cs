using Rlgl = Raylib_cs.Rlgl;

namespace Quorvel.Desktop;

/// <summary>Uploads textures as they are first used and binds them.</summary>
internal sealed class TextureStore
{
    private readonly GpuCache<Texture, GpuTexture> uploads = new(texture => new GpuTexture(texture));
    private readonly Texture white = Texture.Shaded(1, 1, _ => Color.White);

    /// <summary>Stands in for the lightmap of a piece of hull that has none.</summary>
    public Texture EvenLight { get; } = Texture.Shaded(1, 1, _ => new Color(0.8f, 0.88f, 0.95f).Shade(1 / Lightmaps.Range));

    /// <summary>No texture is plain white.</summary>
    public void Bind(int slot, Texture? texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(uploads.Get(texture ?? white).Id);
    }

    public uint FramebufferOf(RenderTarget target) => uploads.Get(target.Texture).Framebuffer;

    public void EndFrame() => uploads.EndFrame();
}
