namespace Quorvel.Content;

/// <summary>A kind of figure: a rig and the mesh on it, which is modelled once, when the first one is built.</summary>
public sealed class FigureModel(string name, Rig rig, Action<FigureBuilder> model)
{
    private const float ShadowPerShoulderWidth = 0.95f;

    public Rig Rig => rig;

    /// <summary>Its own material; the common one when none.</summary>
    public Material? Material { get; init; }

    public Mesh Mesh => field ??= Model();

    /// <summary>Gives a unit its bones (the hips directly under it), its animator, its renderer and a shadow.</summary>
    public Figure Build(SceneObject root, AnimatorController? controller)
    {
        var bones = new Transform[rig.Skeleton.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var parent = rig.ParentOf((Bone)i) is { } bone ? bones[(int)bone] : root.Transform;
            bones[i] = parent.SceneObject.AddChild(rig.Skeleton.Names[i], rig.Skeleton.Rest[i].Position).Transform;
        }

        var renderer = root.AddChild("Figure")
            .Add(new SkinnedRenderer { Mesh = Mesh, Material = Material ?? Materials.Figure, Bones = bones });
        Sprites.BlobShadow(root, rig.Size.ShoulderWidth * ShadowPerShoulderWidth);

        var animator = root.Add(new Animator { Controller = controller, PosesOnlyInView = true });
        var sole = Vector3.Down * rig.Size.Ankle;
        Transform[] soles = [.. Side.Both.Select(side => bones[(int)side.Foot].SceneObject.AddChild("Sole", sole).Transform)];
        return new Figure(rig, bones, soles, animator, renderer);
    }

    private Mesh Model()
    {
        var builder = new FigureBuilder(rig);
        model(builder);
        return builder.Mesh.Build(name);
    }
}
