/*
 * Builds one mesh that holds the sample solids and draws it in four rows, one for each material,
 * so any difference between rows comes from the material alone. The studio camera is aimed
 * afterwards, and AddPreview then copies its pose to a second camera whose image is shown on a
 * canvas. Everything has to be in place before the single step and shot at the end.
 */
namespace Quorvel.Tools;

/// <summary>Every solid of the mesh builder, and every way of drawing one.</summary>
internal sealed class ModellingShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        var studio = new Studio();
        // Each Paint sets the colour for the solid that follows it, and Build joins them all into
        // one mesh.
        var solids = new MeshBuilder()
            .Paint(Palette.Suit).Box(new(-3, 0.5f, 0), Vector3.One, bevel: 0.12f, taper: 0.8f)
            .Paint(Palette.HullTrim).Limb(new(-1.8f, 0.1f, 0), new(-1.4f, 1.2f, 0), 0.3f, 0.12f)
            .Paint(Palette.MoldFlesh).Ball(new(-0.4f, 0.5f, 0), 0.5f)
            .Paint(Palette.MoldSpore, glow: 1).Cylinder(new(0.8f, 0.5f, 0), 0.3f, 1)
            .Paint(Palette.Amber).Ring(new(2, 0.3f, 0), 0.3f, 0.5f, height: 0.3f)
            .Paint(Palette.Danger).Prism(new(3, 0, 0), 0.2f, new(0, 0), new(0, 1), new(0.7f, 0))
            .Build();
        // The flashing variant works on a copy, because setting the property on the shared figure
        // material would change the first row too.
        Material[] materials =
        [
            Materials.Figure,
            Materials.Figure.Copy().With(ShaderProperty.Flash, Color.White.WithAlpha(0.6f)),
            new Material(ShaderKind.LitFading).With(ShaderProperty.Transparency, 0.5f),
            Materials.Additive,
        ];
        for (int i = 0; i < materials.Length; i++)
        {
            var row = new SceneObject("Solids");
            // Rows lie two apart and centred on the origin, where the camera looks: i from 0 to 3
            // gives z of -3, -1, 1 and 3.
            row.Transform.Position = new Vector3(0, 0, i * 2 - 3);
            row.AddMesh(solids, materials[i]);
            Sprites.BlobShadow(row, 0.8f);
            Sprites.Glow(row, new Vector3(0.8f, 1, 0), 2, Palette.MoldSpore.WithAlpha(0.5f));
        }
        studio.Look(Vector3.Zero, distance: 13, pitch: 42, yaw: 15);
        AddPreview(studio.Camera);
        game.Step();
        game.Shot("solids");
    }

    /// <summary>The same view again, drawn into a picture in a corner of the canvas.</summary>
    private static void AddPreview(Camera main)
    {
        var target = new RenderTarget(320, 180);
        // The pose is read once here, so the main camera must already have been aimed.
        new SceneObject("Preview").Add(new Camera { Target = target }).Transform.SetPose(main.Transform.Position, main.Transform.Rotation);
        var canvas = Template.Create<RectTransform>("Canvas").SceneObject;
        canvas.Add(new Canvas());
        var picture = canvas.AddChild<RectTransform>("Picture");
        // One and a half times the target's 320 by 180, which keeps its proportions.
        picture.SizeDelta = new Vector2(480, 270);
        picture.AnchoredPosition = new Vector2(-700, 380);
        picture.SceneObject.Add(new RawImage { Texture = target.Texture });
        // The canvas is put together as a template, so the picture has to be attached before this
        // makes the live copy.
        canvas.Instantiate();
    }
}
