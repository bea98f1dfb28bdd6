namespace Quorvel.MapGenerator;

/// <summary>A piece that joins walls and goes when one of them does.</summary>
public sealed class WallCorner : BaseObject
{
    [Authored] internal Wall[] walls = [];

    protected override void Awake() => Array.ForEach(walls, wall => wall.OnDisabled += WallDisabled);

    protected override void OnDestroy() => Array.ForEach(walls, wall => wall.OnDisabled -= WallDisabled);

    private void WallDisabled() => SceneObject.SetActive(false);
}
