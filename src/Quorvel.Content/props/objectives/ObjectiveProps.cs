/*
 * Builds the radar, relay terminal and cargo on first read and keeps them as shared templates.
 * Each builder first calls PropBuilder.Build, which returns the wired prop, then hangs extra
 * objects on its SceneObject and stores those that the prop needs in its fields. The scorch and
 * the planting zone are made here but switched off, and the cargo holds references to them.
 */
namespace Quorvel.Content;

/// <summary>The props that objective rooms are built around.</summary>
public static class ObjectiveProps
{
    // Far enough out that a unit walking up to it touches it before the solid stops it.
    private const float RadarHullRadius = 1.8f;

    public static InteractiveGeneric Radar => field ??= BuildRadar();

    public static InteractiveGeneric Terminal => field ??= BuildTerminal();

    public static InteractiveExplosiveCargo Cargo => field ??= BuildCargo();

    private static InteractiveGeneric BuildRadar()
    {
        var radar = PropBuilder.Build(
            new InteractiveGeneric { unlockedAtStart = true }, ObjectiveModels.Radar, Palette.Power, ObjectiveSounds.RadarStart, "radar");
        var root = radar.SceneObject;
        radar.decal = UseMark(root, 4.2f);
        var dish = root.AddChild("Dish", Vector3.Up * 1.85f);
        var dishMesh = new MeshBuilder();
        ObjectiveModels.Dish(dishMesh);
        dish.Add(new MeshRenderer { Mesh = dishMesh.Build("Radar dish"), Material = Materials.Prop });
        root.Add(new RadarSweep { dish = dish.Transform });

        // The body that the waves beat on: on a layer of its own, so that it sets off none of the player's triggers.
        var hull = root.AddChild("Hull");
        hull.Layer = Layers.Objective;
        // The box stands on the deck, 2.2 high, and is 0.3 wider than the model's solid on each
        // side. Its corners lie about 1.77 from the centre, so the unit radius of 1.8 just
        // encloses them; resize the two together.
        hull.Add(new BoxCollider { Center = Vector3.Up * 1.1f, Size = new Vector3(2.5f, 2.2f, 2.5f) });
        var health = hull.Add(new HealthSystem { maxHealth = 100, currentHealth = 100 });
        hull.Add(new RadarDamageable
        {
            healthSystem = health,
            displayName = "Radar",
            canBeStaggered = false,
            canBePushed = false,
            unitRadius = RadarHullRadius,
        });
        var sparks = hull.AddChild("Sparks", Vector3.Up * 1.6f).AddEffect(
            Particles.Sparks(Palette.Amber, 10, speed: 5).Aimed(Vector3.Up, 70), Particles.Flash(Palette.Power, 1.2f));
        var wreck = hull.AddChild("Wreck", Vector3.Up * 1.4f).AddEffect(
            Particles.Flash(Palette.Power, 5, seconds: 0.3f),
            Particles.Sparks(Palette.Power, 36, speed: 9),
            Particles.Cloud(Palette.HullDark, 12, 1.4f, speed: 2));
        hull.Add(new RadarDamageFeedback { sparks = sparks, hit = ObjectiveSounds.RadarHit, wreck = wreck, wreckSound = ObjectiveSounds.Blast });
        return radar;
    }

    private static InteractiveGeneric BuildTerminal()
    {
        var terminal = PropBuilder.Build(new InteractiveGeneric(), ObjectiveModels.Terminal, Palette.Amber, ObjectiveSounds.Relay, "relayTerminal");
        terminal.decal = UseMark(terminal.SceneObject, 2.4f);
        // The mark is 2.4 wide, so moving it 1.2 forward puts its back edge at the prop's centre
        // and the rest of it in front.
        terminal.decal.Transform.LocalPosition = Vector3.Forward * 1.2f;
        return terminal;
    }

    private static InteractiveExplosiveCargo BuildCargo()
    {
        var cargo = PropBuilder.Build(
            new InteractiveExplosiveCargo(), ObjectiveModels.CargoPallet, Palette.Danger, ObjectiveSounds.ChargeSet, "cargo");
        var root = cargo.SceneObject;
        // A child with a mesh of its own, so that the container can go while the pallet, which
        // belongs to the prop's skinned mesh, stays.
        var body = root.AddChild("Container");
        var mesh = new MeshBuilder();
        ObjectiveModels.Container(mesh);
        body.Add(new MeshRenderer { Mesh = mesh.Build("Cargo container"), Material = Materials.Prop });
        cargo.meshes = [body];
        var wreck = Sprites.Decal(root, Sprites.ShadowTexture, 3.4f, new Color(0.02f, 0.02f, 0.02f, 0.85f)).SceneObject;
        wreck.Name = "Scorch";
        // As a child of the scorch, the embers stay off until it is switched on.
        wreck.AddChild("Embers", Vector3.Up * 0.3f).AddEffect(Particles.Motes(Palette.Amber, 10, radius: 0.9f).Streaming(rate: 6));
        wreck.SetActive(false);
        cargo.wreck = wreck;
        cargo.decal = UseMark(root, 3.2f);
        cargo.decal.Transform.LocalPosition = Vector3.Forward * 0.9f;

        var zone = root.AddChild("Planting zone");
        Sprites.Decal(zone, Sprites.RingTexture, 2.6f, Palette.Danger.WithAlpha(0.85f)).Transform.LocalPosition = Vector3.Forward * 0.9f;
        // The sparks fly from z 0.8, the front face of the planted charge: its pivot at 0.74 plus
        // half its depth of 0.12.
        zone.AddChild("Welding", new Vector3(0, 0.9f, 0.8f))
            .AddEffect(Particles.Sparks(Palette.Amber, 4, speed: 3).Aimed(Vector3.Forward, 50).Streaming(rate: 30));
        zone.SetActive(false);
        cargo.activatingZone = zone;

        // The blast hangs on the root, not on the container or the scorch, so that switching
        // either of them does not affect it.
        cargo.explosionEffect = root.AddChild("Blast", Vector3.Up * 1).AddEffect(
            Particles.Flash(Palette.Amber, 6, seconds: 0.35f),
            Particles.Shockwave(Palette.Danger, 5),
            Particles.Sparks(Palette.Amber, 40, speed: 11),
            Particles.Cloud(Palette.HullDark, 14, 1.6f, speed: 2.5f));
        cargo.explosionSound = ObjectiveSounds.Blast;
        return cargo;
    }

    /// <summary>The mark on the deck that says a prop waits to be used.</summary>
    private static SceneObject UseMark(SceneObject root, float size)
    {
        var mark = Sprites.Decal(root, Sprites.RingTexture, size, Palette.Amber.WithAlpha(0.7f)).SceneObject;
        mark.Name = "Use mark";
        // A child of the ring, so that a caller who moves the mark moves both. The disc is 90
        // percent of the ring's size: 3.78 for the radar's 4.2.
        Sprites.Decal(mark, Sprites.DiscTexture, size * 0.9f, Palette.Amber.WithAlpha(0.12f));
        return mark;
    }
}
