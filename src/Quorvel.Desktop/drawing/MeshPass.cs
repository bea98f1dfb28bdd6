/*
 * Draws the meshes that a SceneView has collected, in three runs: opaque, unlit and fading. Begin
 * must come first, as it stores the view and the values that Use sends to each program. Each run
 * sets its own depth, culling and blend state and passes its draws to Draw, which picks a shader
 * variant, fills its uniforms and textures, and binds the mesh. Programs and uploaded meshes are
 * kept from frame to frame.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvel.Desktop;

/// <summary>Draws the meshes of a <see cref="SceneView"/>.</summary>
internal sealed class MeshPass(TextureStore textures)
{
    private const int LightsPerDraw = 3;
    private const int CullFront = 0;
    private const int CullBack = 1;

    private static readonly Vector4 Unscaled = new(1, 1, 0, 0);

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly Dictionary<(string Shading, bool Skinned, bool Textured), ShaderProgram> programs = [];
    /// <summary>
    /// Three vectors for each bone, as WritePose lays them out.
    /// </summary>
    private readonly Vector4[] pose = new Vector4[SkinnedRenderer.MaxBones * 3];
    private readonly Vector4[] viewValues = new Vector4[5];

    private SceneView view = null!;
    /// <summary>
    /// The program that has the current view's values. Each run sets it to null, because the view
    /// may have changed and other passes bind programs of their own.
    /// </summary>
    private ShaderProgram? current;
    private bool flipped;

    public void Begin(SceneView sceneView, Matrix4x4 viewProjection, bool upsideDown)
    {
        view = sceneView;
        flipped = upsideDown;
        for (int row = 0; row < 4; row++)
        {
            viewValues[row] = viewProjection.GetRow(row);
        }
        viewValues[4] = new Vector4(view.Quads.CameraPosition, 1);
    }

    public void DrawOpaque()
    {
        current = null;
        Rlgl.DisableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        bool hull = true;
        foreach (var draw in view.Opaque)
        {
            // Sends the hull draws off once, at the first draw of another kind. This counts on
            // hulls standing first in the list.
            if (hull && draw.Renderer.Material!.Shader != ShaderKind.Hull)
            {
                hull = false;
                Gpu.Flush();
            }
            Draw(draw);
        }
        Rlgl.DisableDepthMask();
        Gpu.Flush();
    }

    /// <summary>Fading solids lay down their depth first, so that only their nearest face shows and not their insides.</summary>
    public void DrawFading()
    {
        current = null;
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        DrawBlended(solid: true);
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableDepthMask();
        // The same triangles again, now in colour: only those at the depth just stored pass the
        // test.
        DrawBlended(solid: true);
    }

    public void DrawUnlit()
    {
        current = null;
        Rlgl.DisableBackfaceCulling();
        DrawBlended(solid: false);
    }

    public void EndFrame() => meshes.EndFrame();

    private void DrawBlended(bool solid)
    {
        foreach (var draw in view.Blended)
        {
            var kind = draw.Renderer.Material!.Shader;
            // The pattern test is evaluated before the comparison, so true selects the two fading
            // kinds and false selects the rest.
            if (kind is ShaderKind.LitFading or ShaderKind.HullFading == solid)
            {
                Gpu.Blend(additive: kind == ShaderKind.Additive);
                // Changing the blend unbinds the program, so Use has to bind it again even if the
                // next draw needs the same one.
                current = null;
                Draw(draw);
            }
        }
    }

    private void Draw(MeshDraw draw)
    {
        var renderer = draw.Renderer;
        var kind = renderer.Material!.Shader;
        bool hull = kind is ShaderKind.Hull or ShaderKind.HullFading;
        bool lit = kind is ShaderKind.Lit or ShaderKind.LitFading;
        var surface = renderer.ResolveTexture(ShaderProperty.Surface);
        // Comes before the uniforms, since they are set on whichever program is in use.
        var program = Use(hull ? "HULL" : lit ? "LIT" : "UNLIT", renderer is SkinnedRenderer, surface != null);

        if (hull)
        {
            textures.Bind(ShaderProgram.LightmapSlot, Lightmaps.ColorAt(renderer.LightmapIndex) ?? textures.EvenLight);
            textures.Bind(ShaderProgram.PatternSlot, renderer.ResolveTexture(ShaderProperty.Growth));
        }
        if (hull || surface != null)
        {
            textures.Bind(ShaderProgram.SurfaceSlot, surface);
        }
        if (lit)
        {
            SetNearestLights(program, renderer);
        }
        SetLook(program, renderer);
        SetPose(program, renderer);
        meshes.Get(draw.Mesh).Bind();
        Gpu.DrawIndexed(draw.FirstIndex, draw.IndexCount);
    }

    private ShaderProgram Use(string shading, bool skinned, bool textured)
    {
        if (!programs.TryGetValue((shading, skinned, textured), out var program))
        {
            // Compiled when a combination is first drawn, and then kept for good.
            program = new ShaderProgram("surface", shading, skinned ? "SKINNED" : "RIGID", textured ? "TEXTURED" : "PLAIN");
            programs[(shading, skinned, textured)] = program;
        }
        if (program != current)
        {
            current = program;
            program.Use();
            ShaderProgram.Set(program.View, viewValues);
        }
        return program;
    }

    private static void SetLook(ShaderProgram program, MeshRenderer renderer)
    {
        var tint = renderer.Resolve(ShaderProperty.Tint, Vector4.One);
        tint.W *= renderer.Resolve(ShaderProperty.Transparency, Vector4.One).X;
        var emission = renderer.Resolve(ShaderProperty.Emission, Vector4.One);
        emission.W = renderer.Resolve(ShaderProperty.EmissionPower, Vector4.One).X;
        // Only the fraction of the drift is added below: 0.25 per second after 10 seconds is 2.5,
        // which shifts by 0.5. Whole repeats look the same, and the offset stays small.
        var drift = renderer.Resolve(ShaderProperty.SurfaceDrift, Vector4.Zero) * Clock.RealTime;
        ShaderProgram.Set(
            program.Look,
            tint,
            renderer.Resolve(ShaderProperty.Flash, Vector4.Zero),
            renderer.Resolve(ShaderProperty.Rim, Vector4.Zero),
            emission,
            renderer.Resolve(ShaderProperty.Surface, Unscaled) + new Vector4(0, 0, drift.X % 1, drift.Y % 1),
            renderer.Batched != null ? Unscaled : renderer.LightmapScaleOffset);
    }

    private void SetPose(ShaderProgram program, MeshRenderer renderer)
    {
        // A batched mesh is drawn without a transform of its own, so its vertices must already be
        // in world space.
        var world = renderer.Batched != null ? Matrix4x4.Identity : renderer.Transform.LocalToWorld;
        int count = 1;
        WritePose(0, world);
        if (renderer is SkinnedRenderer { Bones: { Length: > 0 } bones })
        {
            // Bones overwrite the world matrix in slot 0, and those past MaxBones are left out.
            count = Math.Min(bones.Length, SkinnedRenderer.MaxBones);
            for (int i = 0; i < count; i++)
            {
                // The default matrix is all zeros, which shrinks the triangles of a missing or
                // inactive bone to a point, so they vanish.
                WritePose(i, bones[i].Exists() && bones[i].SceneObject.ActiveInHierarchy ? bones[i].LocalToWorld : default);
            }
        }
        ShaderProgram.Set(program.Pose, pose.AsSpan(0, count * 3));

        // The engine's fronts run clockwise on screen, which OpenGL calls the back, unless something mirrors them.
        Rlgl.SetCullFace(world.GetDeterminant() < 0 == flipped ? CullFront : CullBack);
    }

    private void WritePose(int index, Matrix4x4 world)
    {
        // System.Numerics keeps translation in the fourth row. After transposing, each vector
        // holds one output axis with its translation in W; the fourth, always 0, 0, 0, 1 for such
        // transforms, is not sent.
        var columns = Matrix4x4.Transpose(world);
        pose[index * 3] = columns.X;
        pose[index * 3 + 1] = columns.Y;
        pose[index * 3 + 2] = columns.Z;
    }

    private void SetNearestLights(ShaderProgram program, MeshRenderer renderer)
    {
        Span<Vector4> chosen = stackalloc Vector4[LightsPerDraw * 2];
        Span<float> weights = stackalloc float[LightsPerDraw];
        // Slots that no light takes stay black with a range of 1.
        chosen.Fill(Vector4.UnitW);
        var center = renderer.WorldBounds.Center;

        // A batched draw spans many objects, and which one leads it changes with the view.
        foreach (var light in renderer.Batched == null ? CollectionsMarshal.AsSpan(view.Lights) : [])
        {
            int weakest = 0;
            for (int i = 1; i < LightsPerDraw; i++)
            {
                weakest = weights[i] < weights[weakest] ? i : weakest;
            }

            var position = light.Transform.Position;
            // Intensity counts as well as distance: intensity 2, range 9 and distance 5 give 2 *
            // (1 - 5 / 10) = 1. At distance 10 the weight is 0, and the light is passed over.
            float weight = light.Intensity * (1 - Vector3.Distance(position, center) / (light.Range + 1));
            // A stronger light replaces the weakest of the three, so the slots end up in no
            // particular order.
            if (weight > weights[weakest])
            {
                weights[weakest] = weight;
                chosen[weakest * 2] = new Vector4(position, light.Range);
                chosen[weakest * 2 + 1] = light.Color.ToVector() * light.Intensity;
            }
        }
        ShaderProgram.Set(program.Lights, chosen);
    }
}
