namespace Quorvel.Tools;

/// <summary>The character, as the autoplayer sees it during a level.</summary>
internal static class Hero
{
    public static PlayerController Unit => PlayerController.Instance!;

    public static Vector3 Position => Unit.Transform.Position.Flat;

    public static float HealthShare => Unit.healthSystem.CurrentHealth / Unit.healthSystem.MaxHealth;

    public static Vector3 Toward(Vector3 point) => point.Flat - Position;

    public static Vector3 Toward(Component thing) => Toward(thing.Transform.Position);

    public static float DistanceTo(Component thing) => Toward(thing).Length();

    /// <summary>The room between the two bodies.</summary>
    public static float GapTo(TargetableObject unit) => DistanceTo(unit) - unit.UnitRadius - Unit.UnitRadius;

    /// <summary>No wall, shut door or furniture stands between them.</summary>
    public static bool HasClearWayTo(Component thing) => HasClearWayTo(thing.Transform.Position);

    public static bool HasClearWayTo(Vector3 point)
    {
        var knee = Vector3.Up * 0.3f;
        return !Physics.Linecast(Position + knee, point.Flat + knee, LayerMask.Of(Layers.Environment));
    }
}
