namespace Quorvel.Tools;

/// <summary>
/// Pictures of one feature. <c>WeaponShots</c> is the series "weapon". It gets a process, a data folder and a window of its own,
/// with an empty scene: start the game or open a <see cref="Studio"/>, and call <see cref="GameDriver.Shot"/> for each picture.
/// </summary>
internal interface IShotSeries
{
    void Take(GameDriver game);
}
