/*
 * Checks what a SceneView gathers for drawing: merged runs of batched meshes, the order of opaque
 * draws and the corners of lifted sprites. Each test sets up a camera and renderers, calls Collect
 * and reads the view's lists. The lists show the scene as it was at the last Collect, so a change
 * counts only after collecting again.
 */
namespace Quorvel.Tests;

public class SceneViewTests
{
    [Fact]
    public void Batched_neighbours_draw_as_one_until_one_is_hidden_faded_or_unseen() => Scenario.RunEmpty(static game =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { CullingMask = 1 });
        var root = new SceneObject("Room");
        var box = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        // Three boxes stand close together in view. The fourth, at x = 100 and only 20 ahead, is
        // outside it and must not appear in a run.
        float[] places = [-2, 0, 2, 100];
        var boxes = Array.ConvertAll(places, x => root.AddChild("Box", new Vector3(x, 0, 20)).AddMesh(box));
        Array.ForEach(boxes, renderer => renderer.IsStatic = true);
        StaticBatch.Combine(root);
        var view = new SceneView();

        // Collects afresh, then turns index ranges into box numbers by dividing by one box's index
        // count: (0, 3) means boxes 0 to 2 in one draw.
        IEnumerable<(int First, int Count)> Runs()
        {
            view.Collect(camera);
            return view.Opaque.Select(draw => (draw.FirstIndex / box.Triangles.Length, draw.IndexCount / box.Triangles.Length));
        }

        Assert.Equal([(0, 3)], Runs());
        // The combined mesh holds placed vertices: the first box's corner is -2 - 0.5 = -2.5
        // across and 20 - 0.5 = 19.5 ahead.
        Assert.Equal(new Vector3(-2.5f, -0.5f, 19.5f), view.Opaque[0].Mesh.Bounds.Min);
        // Hiding the middle box breaks the run in two, since one draw needs adjoining indices.
        boxes[1].SceneObject.SetActive(false);
        Assert.Equal([(0, 1), (2, 1)], Runs());
        boxes[1].SceneObject.SetActive(true);
        // Its own colour takes box 0 out of the shared draw, while boxes 1 and 2 still merge.
        boxes[0].Properties.SetColor(ShaderProperty.Flash, Color.White);
        Assert.Equal([(0, 1), (1, 2)], Runs());
        // The fading box moves to the blended list. Layer 1 is not in the culling mask, whose only
        // bit is for layer 0, so box 2 drops out as well.
        boxes[1].OwnMaterial!.Shader = ShaderKind.LitFading;
        boxes[2].SceneObject.Layer = 1;
        Assert.Equal([(0, 1)], Runs());
        Assert.Same(boxes[1], Assert.Single(view.Blended).Renderer);
    });

    [Fact]
    public void The_hull_draws_before_figures_and_props() => Scenario.RunEmpty(static game =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { CullingMask = 1 });
        var root = new SceneObject("Room");
        var box = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        // The kinds alternate, so neither creation order nor position gives the expected result.
        ShaderKind[] kinds = [ShaderKind.Lit, ShaderKind.Hull, ShaderKind.Lit, ShaderKind.Hull, ShaderKind.Lit];
        for (int i = 0; i < kinds.Length; i++)
        {
            root.AddChild("Box", new Vector3(i * 2 - 4, 0, 20)).AddMesh(box).OwnMaterial!.Shader = kinds[i];
        }
        var view = new SceneView();

        view.Collect(camera);

        Assert.Equal(
            [ShaderKind.Hull, ShaderKind.Hull, ShaderKind.Lit, ShaderKind.Lit, ShaderKind.Lit],
            view.Opaque.Select(draw => draw.Renderer.Material!.Shader));
    });

    [Fact]
    public void A_lifted_sprite_is_drawn_nearer_the_camera_where_it_stood_on_screen_and_as_large() => Scenario.RunEmpty(static game =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { CullingMask = 1 });
        camera.Transform.Rotation = Quaternion.Euler(52, 45, 0);
        var eye = camera.Transform;
        var sprite = new SceneObject("Sign").Add(new SpriteRenderer { Size = new Vector2(0.6f) });
        // Placed off the view's centre, the sprite would shift on screen if it were lifted
        // straight back along the camera's axis instead of towards its eye.
        sprite.Transform.Position = eye.Position + eye.Forward * 16 + eye.Right * 5 + eye.Up * 4;
        var view = new SceneView();

        // Single also demands that the sprite fills just one batch. The projected z is the depth
        // in front of the camera.
        Vector3[] Corners()
        {
            view.Collect(camera);
            return [.. view.Quads.Batches.Single(batch => batch.Vertices.Length > 0).Vertices.ToArray()
                .Select(vertex => camera.WorldToViewport(vertex.Position))];
        }

        var standing = Corners();
        sprite.Lift = 2.5f;
        var lifted = Corners();
        for (int i = 0; i < standing.Length; i++)
        {
            Assert.Equal(standing[i].X, lifted[i].X, 0.0001f);
            Assert.Equal(standing[i].Y, lifted[i].Y, 0.0001f);
            // The sprite's centre is 17.2 from the eye at a depth of 16, so a lift of 2.5 along
            // that line brings it about 2.5 * 16 / 17.2 = 2.3 nearer. Equal x and y at the corners
            // mean that it looks as large as before.
            Assert.InRange(standing[i].Z - lifted[i].Z, 2, 2.5f);
        }
    });
}
