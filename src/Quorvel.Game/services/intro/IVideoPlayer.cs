namespace Quorvel;

/// <summary>Plays a clip into a texture and says when it has reached its end.</summary>
public interface IVideoPlayer
{
    Texture? Texture { get; }

    event Action<IVideoPlayer>? LoopPointReached;
}
