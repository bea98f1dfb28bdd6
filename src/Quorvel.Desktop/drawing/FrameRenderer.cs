/*
 * Draws a whole frame from the active cameras and the canvas. Cameras with a render target go
 * first, so that their pictures are ready for what is drawn in the window; then come the window's
 * cameras, and the canvas on top. Both kinds of camera end in DrawView, which fills the shared
 * SceneView and runs the mesh and flat passes over it in a fixed order. The texture store is
 * shared by both passes, and the caches are told of the frame's end last.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvel.Desktop;

/// <summary>Draws one frame as the engine describes it: each camera's view, then the canvas.</summary>
internal sealed class FrameRenderer
{
    private readonly TextureStore textures = new();
    private readonly SceneView view = new();
    private readonly MeshPass meshes;
    private readonly FlatPass flats;

    public FrameRenderer()
    {
        meshes = new MeshPass(textures);
        flats = new FlatPass(textures);
    }

    public void Draw(int width, int height)
    {
        Gpu.DrawCalls = 0;
        Gpu.Triangles = 0;
        for (int i = 0; i < Camera.Active.Count; i++)
        {
            if (Camera.Active[i] is { Target: { } target } camera)
            {
                DrawInto(target, camera);
            }
        }

        Rlgl.DisableFramebuffer();
        Clear(Camera.Main?.Background ?? Palette.Void);

        // The clear is a good part of a software rasteriser's work: let it start while the view and the canvas are gathered.
        Gpu.Flush();
        var canvas = Canvases.Draw(Camera.Main?.ViewProjection);
        // A canvas that hides the scene spares the window's cameras, which is why it is gathered
        // before them.
        for (int i = 0; i < Camera.Active.Count && !canvas.HidesScene; i++)
        {
            if (Camera.Active[i] is { Target: null } camera)
            {
                DrawIntoWindow(camera, new Vector2(width, height));
            }
        }

        Rlgl.Viewport(0, 0, width, height);
        flats.DrawCanvas(canvas, width, height);
        meshes.EndFrame();
        textures.EndFrame();
    }

    private void DrawInto(RenderTarget target, Camera camera)
    {
        Rlgl.EnableFramebuffer(textures.FramebufferOf(target));
        Rlgl.Viewport(0, 0, target.Width * GpuTexture.Oversampling, target.Height * GpuTexture.Oversampling);
        Clear(camera.Background);

        // A texture's first row is its top, a framebuffer's its bottom.
        DrawView(camera, upsideDown: true);
    }

    private void DrawIntoWindow(Camera camera, Vector2 size)
    {
        var origin = Vector2.Round(camera.ViewportMin * size);
        // Taking the difference of rounded edges leaves no gap between neighbours: 1001 pixels
        // split at 0.5 give 0 to 500 and 500 to 1001.
        var extent = Vector2.Round(camera.ViewportMax * size) - origin;
        Rlgl.Viewport((int)origin.X, (int)origin.Y, (int)extent.X, (int)extent.Y);
        if (camera != Camera.Main)
        {
            // A clear ignores the viewport, hence the scissor. With a background alpha of 0 only
            // depth is cleared, so the camera draws over the picture already there.
            bool covers = camera.Background.A > 0;
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)origin.X, (int)origin.Y, (int)extent.X, (int)extent.Y);
            Rlgl.ColorMask(covers, covers, covers, covers);
            Clear(camera.Background);
            Rlgl.ColorMask(true, true, true, true);
            Rlgl.DisableScissorTest();
        }
        DrawView(camera, upsideDown: false);
    }

    private void DrawView(Camera camera, bool upsideDown)
    {
        var viewProjection = camera.ViewProjection * Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 1);
        view.Collect(camera);
        Rlgl.EnableDepthTest();
        meshes.Begin(view, viewProjection, upsideDown);
        // Leaves depth writing off, so the decals and blended draws that follow are hidden by
        // solids but hide nothing themselves.
        meshes.DrawOpaque();
        flats.DrawQuads(view.Quads, QuadBlend.Decal, viewProjection);
        meshes.DrawUnlit();
        flats.DrawQuads(view.Quads, QuadBlend.Alpha, viewProjection);
        flats.DrawQuads(view.Quads, QuadBlend.Additive, viewProjection);

        // Last, because they write depth and everything behind them must still show through.
        meshes.DrawFading();
    }

    private static void Clear(Color color)
    {
        uint bytes = color.Packed;
        // A depth clear obeys the depth mask, which the mesh pass leaves off.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ClearScreenBuffers();
    }
}
