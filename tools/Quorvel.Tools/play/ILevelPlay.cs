namespace Quorvel.Tools;

/// <summary>Plays the level that is loaded, one frame at a time, by the autoplayer's hands. A fresh one comes with each level.</summary>
internal interface ILevelPlay
{
    void Act();
}
