namespace Quorvel.Tools;

// A bare deck in the gameplay scene, for fights whose distances have to be exact.
public sealed partial class GameDriver
{
    private const float ArenaSide = 40;

    /// <summary>Lays the deck and puts the character at its middle, facing +z and ready to act.</summary>
    public PlayerController EnterArena()
    {
        var deck = Template.Create("Arena");
        var floor = deck.AddChild("Floor", Vector3.Down / 2);
        floor.Layer = Layers.Walkable;
        floor.Add(new BoxCollider { Size = new Vector3(ArenaSide, 1, ArenaSide) });
        deck.Add(new Room());
        deck.Add(new NavSurface { Layers = LayerMask.Of(Layers.Walkable) }).Instantiate().Bake();
        return Respawn();
    }

    /// <summary>A new character in place of the last, as the next level would bring.</summary>
    public PlayerController Respawn()
    {
        PlayerController.Instance?.SceneObject.DestroyNow();
        var player = PlayerTemplate.Player.Instantiate(Vector3.Zero, Quaternion.Identity);
        RunFor(seconds: 0.5f);
        return player;
    }

    /// <summary>A wall across the way ahead, at this distance from the arena's middle.</summary>
    public SceneObject RaiseWall(float z)
    {
        var wall = new SceneObject("Wall") { Layer = Layers.Environment };
        wall.Transform.Position = new Vector3(0, 1.5f, z);
        wall.Add(new BoxCollider { Size = new Vector3(8, 3, 0.2f) });
        Step();
        return wall;
    }
}
