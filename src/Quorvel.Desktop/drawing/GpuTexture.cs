/*
 * Wraps one device texture that is in either of two states. While framebuffer is zero, Id uploads
 * the engine's pixels whenever their version has moved on. Reading Framebuffer swaps that for a
 * render texture, and from then on Id returns the camera's picture and ignores the pixels, until
 * Dispose sets both ids back to zero.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>A texture on the graphics device: the engine's pixels, or the picture that a camera draws.</summary>
internal sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    /// <summary>A camera's picture is drawn this much larger, which smooths its edges.</summary>
    public const int Oversampling = 2;

    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int WrapAcross = 0x2802;
    private const int WrapDown = 0x2803;
    private const int Linear = 0x2601;
    private const int LinearInNearestMipmap = 0x2701;
    private const int Repeat = 0x2901;
    private const int ClampToEdge = 0x812F;

    private uint id;
    private uint framebuffer;
    private int version;

    public uint Id
    {
        get
        {
            if (framebuffer == 0 && (id == 0 || version != texture.Version))
            {
                Upload();
            }
            return id;
        }
    }

    /// <summary>Asking for it turns the texture into a camera's picture.</summary>
    public uint Framebuffer
    {
        get
        {
            if (framebuffer == 0)
            {
                // Frees the uploaded pixels first, as id is about to be overwritten with the
                // render texture's own.
                Dispose();
                var target = Raylib.LoadRenderTexture(texture.Width * Oversampling, texture.Height * Oversampling);
                (framebuffer, id) = (target.Id, target.Texture.Id);
                // A render texture has only its base level, so the filter must not ask for
                // mipmaps, whatever the texture says.
                SetSampling(Linear);
            }
            return framebuffer;
        }
    }

    public void Dispose()
    {
        if (framebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(framebuffer);
        }
        // Unloading a framebuffer leaves its colour texture alive, so that is freed separately.
        if (id != 0)
        {
            Rlgl.UnloadTexture(id);
        }
        (framebuffer, id) = (0, 0);
    }

    private void Upload()
    {
        fixed (byte* pixels = texture.Pixels)
        {
            if (id == 0)
            {
                id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
            }
            else
            {
                // Writes into the storage made at the first upload, so the width and height must
                // still be the same.
                Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, Format, pixels);
            }
        }
        if (texture.HasMipmaps)
        {
            int levels;
            // Smaller levels are derived from the base level, so they are made again after each
            // upload.
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        }
        SetSampling(texture.HasMipmaps ? LinearInNearestMipmap : Linear);
        version = texture.Version;
    }

    private void SetSampling(int minify)
    {
        Rlgl.TextureParameters(id, MagnifyFilter, Linear);
        Rlgl.TextureParameters(id, MinifyFilter, minify);
        Rlgl.TextureParameters(id, WrapAcross, texture.Repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(id, WrapDown, texture.Repeats ? Repeat : ClampToEdge);
    }
}
