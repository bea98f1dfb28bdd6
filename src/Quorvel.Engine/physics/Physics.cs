namespace Quorvel.Engine;

/// <summary>
/// Collision queries and the settings of the simulation. Queries see the present pose of every enabled collider, also with
/// the simulation off; they pass through triggers unless asked, and through the colliders of bodies in flight.
/// </summary>
public static partial class Physics
{
    private const int LayerCount = 32;

    private static readonly int[] ignoredLayers = new int[LayerCount];

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>While off, bodies rest and triggers are silent but for calls of <see cref="Simulate"/>.</summary>
    public static bool AutoSimulation { get; set; } = true;

    /// <summary>Lets two layers pass through each other: for characters, bodies and triggers, but not for queries.</summary>
    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true)
    {
        ignoredLayers[layer] = ignore ? ignoredLayers[layer] | (1 << otherLayer) : ignoredLayers[layer] & ~(1 << otherLayer);
        ignoredLayers[otherLayer] = ignore ? ignoredLayers[otherLayer] | (1 << layer) : ignoredLayers[otherLayer] & ~(1 << layer);
    }

    public static bool IsLayerCollisionIgnored(int layer, int otherLayer) => (ignoredLayers[layer] & (1 << otherLayer)) != 0;

    /// <summary>One step: moves the bodies, then delivers the trigger notices.</summary>
    public static void Simulate(float seconds)
    {
        Step(seconds);
        Dynamics.PlaceObjects(1);
    }

    internal static void Step(float seconds)
    {
        CollisionWorld.Sync();
        Dynamics.Step(seconds);
        TriggerContacts.Deliver();
    }

    internal static LayerMask LayersMeeting(int layer) => new(~ignoredLayers[layer]);
}
