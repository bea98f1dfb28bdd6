namespace Quorvel.Gameplay;

/// <summary>A named point that skills look up. Of several with one name, the one enabled last is found.</summary>
public sealed class PositionReference : Component
{
    [Authored] internal string identifier = "";

    public static Dictionary<string, PositionReference> Positions { get; } = [];

    public static Transform? Find(string identifier) => Positions.GetValueOrDefault(identifier)?.Transform;

    protected override void Awake() => Positions.TryAdd(identifier, this);

    protected override void OnEnable() => Positions[identifier] = this;

    protected override void OnDisable()
    {
        if (Positions.GetValueOrDefault(identifier) == this)
        {
            Positions.Remove(identifier);
        }
    }
}
