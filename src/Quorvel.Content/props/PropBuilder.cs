namespace Quorvel.Content;

/// <summary>Wires a usable prop: model, solid body, the two spheres, light and sounds.</summary>
public static class PropBuilder
{
    private const string File = "props/props.json";

    /// <summary>A template of the prop, with the shared tuning and then that of its own section, if it has one.</summary>
    public static T Build<T>(T prop, PropModel model, Color color, AudioClipData[] useSound, string? section = null)
        where T : InteractivePropBase
    {
        var root = Template.Create(model.Name);
        root.Tag = Room.PropsTag;
        DeckBuilder.AddSolid(root, model.Size);
        prop.Fill(File, "shared");
        if (section is not null)
        {
            prop.Fill(File, section);
        }

        prop.emissiveTargetRenderer = model.Build(root, new AnimationSound { audioClips = useSound }, new PlayEffect());
        prop.animator = root.Require<Animator>();
        (prop.animOpenName, prop.animCloseName, prop.animInteractName) =
            (PropModel.OpenTrigger, PropModel.CloseTrigger, PropModel.UseTrigger);
        (prop.audioClipOpen, prop.audioClipClose) = (PropSounds.Wake, PropSounds.Sleep);
        prop.activationTrigger = AddRange(root, "Near", prop.ActivationRangeEnter, prop.ActivationRangeExit);
        prop.interactionTrigger = AddRange(root, "In reach", prop.InteractionRangeEnter, prop.InteractionRangeExit);

        var top = Vector3.Up * model.Size.Y;
        Sprites.BlobShadow(root, MathF.Max(model.Size.X, model.Size.Z) * 0.62f);
        var ring = Sprites.Decal(root, Sprites.RingTexture, model.Size.X + 1.2f, Palette.Amber.WithAlpha(0.3f));

        // Forward, so that it does not show on the far side of the wall behind.
        ring.Transform.LocalPosition = Vector3.Forward * (ring.Size.X / 2 - 1);
        var halo = Sprites.Glow(root, top, 2.4f, color.WithAlpha(0.3f));

        // A shaft of light that shows over the wall when the prop stands behind one.
        var beacon = Sprites.Glow(root, Vector3.Up * DeckLayout.WallHeight, 1, color.WithAlpha(0.6f));
        beacon.Size = new Vector2(0.6f, 3.2f);
        root.Add(new PropGlow { source = prop.emissiveTargetRenderer, sprites = [ring, halo, beacon] });

        // Its glows say where it stands and whether it can still be used, and hide nothing, so they stay as they are.
        Cover.FadeIfHiding(root, model.Size.Y)?.alwaysVisible = root.GetComponentsInChildren<QuadRenderer>();
        root.AddChild("Use effect", top * 0.8f).AddEffect(
            Particles.Flash(color, 3, seconds: 0.25f),
            Particles.Sparks(color, 14, speed: 5).Aimed(Vector3.Up, 60),
            Particles.Motes(color, 14, radius: 0.9f));
        return root.Add(prop);
    }

    private static SphereCollider AddRange(SceneObject root, string name, Action onEnter, Action onExit)
    {
        var range = root.AddChild(name, Vector3.Up * 0.5f);
        range.Add(new TriggerAction { layerMask = LayerMask.Of(Layers.Player), onEnter = onEnter, onExit = onExit });
        return range.Add(new SphereCollider { IsTrigger = true });
    }

    private sealed class PlayEffect : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo state, int layer) =>
            animator.GetComponentInChildren<ParticleSystem>()!.Play();
    }
}
