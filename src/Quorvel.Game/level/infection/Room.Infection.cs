namespace Quorvel.MapGenerator;

public sealed partial class Room
{
    /// <summary>Paints the Mold and its cracks on the room's meshes.</summary>
    public void SetInfection(float infectionRate, float crackRate)
    {
    }
}
