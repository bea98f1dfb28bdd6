namespace Quorvel.Content;

/// <summary>
/// The measures of a door or gate. Its frame runs along z and fills the walls of both rooms, from x = -0.5 to 0.5.
/// </summary>
/// <param name="Width">Of the whole frame: one door spot, or two.</param>
/// <param name="Opening">Between the jambs.</param>
public sealed record DoorShape(float Width, float Opening)
{
    public const float Depth = 2 * DeckLayout.WallThickness;

    public static DoorShape Single { get; } = new(DeckLayout.Module, 2.8f);

    public static DoorShape Gate { get; } = new(2 * DeckLayout.Module, 5.6f);
}
