/*
 * Assembles a pickup template as a small tree: a root with the LootUnit, a raised thrower with the
 * particle system, and under it the model with its glow, ring and marker. The particle system
 * takes the model's transform as its Model, so the throw moves the whole model. LootContent calls
 * Build once per loot type and stores the units in its tables.
 */
namespace Quorvel.Content;

/// <summary>Makes the template of a pickup: a spinning model on a thrown particle, marked by a glow and rising specks.</summary>
internal static class PickupBuilder
{
    private const float LaunchHeight = 1;

    /// <summary>
    /// One style object serves every pickup, so changing it at run time would change them all.
    /// Burst of 1 throws a single model, and the huge Lifetime keeps it from expiring.
    /// </summary>
    private static ParticleStyle Throw => field ??= new()
    {
        Burst = 1,
        IsLocal = true,
        Direction = new Vector3(0.6f, 1, 0).Normalized,
        Cone = 6,
        Speed = (4.5f, 5.5f),
        Gravity = 1.3f,
        Drag = 1.2f,
        Bounce = 0.16f,
        Size = 1,
        Spin = 200,
        Lifetime = float.MaxValue,
        CollidesWith = LayerMask.Of(Layers.Walkable, Layers.Environment),
    };

    public static LootUnit Build(LootType type, Action<MeshBuilder> shape, Color color)
    {
        var root = Template.Create($"{type} pickup");
        var thrower = root.AddChild("Thrower", Vector3.Up * LaunchHeight);
        var model = thrower.AddChild("Model");
        var mesh = new MeshBuilder();
        // The shape must draw before Build turns the builder's contents into a mesh.
        shape(mesh);
        model.AddMesh(mesh.Build(root.Name));
        Sprites.Glow(model, default, 1.5f, color.WithAlpha(0.55f)).Lift = -0.3f;
        Sprites.Decal(model, Sprites.RingTexture, 0.8f, color.WithAlpha(0.6f));
        var marker = model.AddChild("Marker").AddEffect(Particles.Motes(color, 0, radius: 0.2f).Streaming(rate: 7));
        // Only the model branch is switched off; root and thrower stay as they are.
        model.SetActive(false);
        thrower.Add(new ParticleCollision());
        return root.Add(new LootUnit
        {
            type = type,
            modelParticle = thrower.Add(new ParticleSystem { Style = Throw, Model = model.Transform }),
            pointerParticles = [marker],
            pickupParticle =
                root.AddChild("Pull effect").AddEffect(Particles.Flash(color, 1.4f, 0.2f), Particles.Sparks(color, 6, speed: 3)),
        });
    }
}
