namespace Quorvel;

/// <summary>Keeps objects of a handmade level hidden until its enemies have died.</summary>
public sealed class GameObjectLock : EnemyLock
{
    [Authored] internal SceneObject[] gameObjects = [];

    protected override void SetLocked(bool locked) => Array.ForEach(gameObjects, hidden => hidden.SetActive(!locked));
}
