namespace Quorvel.Content;

public enum PropState
{
    Idle,
    Near,
    Used,
}

/// <summary>A moving part's displacement from its pivot: metres, degrees and a scale.</summary>
public readonly record struct PartPose(Vector3 Offset = default, Vector3 Angles = default, float Scale = 1);

/// <summary>A moving part. Its motion gets a time from 0 to 1, which loops in every state but the used one.</summary>
public sealed record PropPart(string Name, Vector3 Pivot, Action<MeshBuilder> Shape, Func<PropState, float, PartPose> Motion);

/// <summary>The look of a usable prop, which faces +z: a body and its moving parts, drawn as one mesh.</summary>
public sealed class PropModel(string name, Vector3 size, Action<MeshBuilder> body, params PropPart[] parts)
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";
    public const string UseTrigger = "Interact";

    private const float LoopSeconds = 3;
    private const float UseSeconds = 0.9f;
    private const float EaseSeconds = 0.3f;

    public string Name => name;

    /// <summary>Of the solid box that it stands in.</summary>
    public Vector3 Size => size;

    /// <summary>Adds the model and its animator to a template; <paramref name="onUse"/> runs as the used state begins.</summary>
    public SkinnedRenderer Build(SceneObject root, params StateBehaviour[] onUse)
    {
        var mesh = new MeshBuilder();
        body(mesh);
        foreach (var part in parts)
        {
            mesh.Bone++;
            part.Shape(mesh);
        }

        var pieces = Array.ConvertAll(parts, part => root.AddChild(part.Name, part.Pivot).Transform);
        var controller = new AnimatorController(Skeleton.Of(pieces)) { Name = name };
        var (idle, near, used) = (State(PropState.Idle), State(PropState.Near), State(PropState.Used));
        idle.To(near).On(OpenTrigger).Eased(EaseSeconds);
        near.To(idle).On(CloseTrigger).Eased(EaseSeconds);

        // A prop that is unlocked again after use wakes from its used pose.
        used.To(near).On(OpenTrigger).Eased(EaseSeconds);
        controller.Base.AnyTo(used).On(UseTrigger);
        Array.ForEach(onUse, behaviour => used.With(behaviour));
        root.Add(new Animator { Controller = controller });
        return root.Add(new SkinnedRenderer { Mesh = mesh.Build(name), Material = Materials.Prop, Bones = [root.Transform, .. pieces] });

        AnimatorState State(PropState state) => controller.Base.State(state.ToString(), Clip(state));
    }

    private AnimationClip Clip(PropState state) =>
        new(state == PropState.Used ? UseSeconds : LoopSeconds, loops: state != PropState.Used, (time, bones) =>
        {
            for (var i = 0; i < parts.Length; i++)
            {
                var pose = parts[i].Motion(state, time);
                bones[i] = new BonePose(parts[i].Pivot + pose.Offset, Quaternion.Euler(pose.Angles), new Vector3(pose.Scale));
            }
        });
}
