/*
 * Serves sound requests from static methods, so callers need no reference to the manager. The
 * first instance to awake builds the pool and survives scene loads; until then _sources is null
 * and requests are dropped. Play takes a source from the pool and lists it as occupied, and
 * ReclaimSources, run each frame and after Stop, returns those that have fallen silent.
 */
namespace Quorvel.Audio;

/// <summary>Plays every sound of the game on a fixed number of sources. A request that finds none free is dropped.</summary>
public sealed class AudioManager : BaseObject
{
    private const string ContainerName = "Container";

    private static readonly List<AudioSource> _occupiedSources = [];
    private static ComponentPool<AudioSource>? _sources;
    private static AudioManager? _instance;

    [Authored] internal AudioClipData[] ambientSounds = [];
    [Authored] internal int sourceCount;

    public static void Play(AudioClip? clip, float volume, float time, float delay, bool loop)
    {
        if (_sources?.Get() is not { } source)
        {
            return;
        }

        source.Clip = clip;
        source.Volume = volume;
        source.StartTime = time;
        source.Loop = loop;
        source.Play(delay);
        _occupiedSources.Add(source);
    }

    public static void Play(AudioClipData? data)
    {
        if (data is not null)
        {
            Play(data.Clip, data.Volume, data.Time, data.Delay, data.Loop);
        }
    }

    public static void Play(AudioClipAsset? data)
    {
        if (data is not null)
        {
            Play(data.Clip, data.Volume, data.Time, data.Delay, data.Loop);
        }
    }

    public static void PlayRandomClip(AudioClipData[]? clips)
    {
        if (clips is { Length: > 0 })
        {
            Play(EngineRandom.Pick(clips));
        }
    }

    /// <summary>Stops every source that plays this clip.</summary>
    public static void Stop(AudioClipData? data)
    {
        foreach (var source in _occupiedSources)
        {
            // Matches by clip, so sounds started from other data with the same clip stop too.
            if (source.Clip == data?.Clip)
            {
                source.Stop();
            }
        }

        // Reclaiming waits until the loop is over, because removing entries during the foreach
        // would make it throw.
        ReclaimSources();
    }

    protected override void Awake()
    {
        // A later copy, such as one in a newly loaded scene, removes itself and leaves the
        // existing pool alone.
        if (_instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.SurvivesSceneLoads = true;
        _sources = new ComponentPool<AudioSource>(SceneObject.AddChild(ContainerName), sourceCount, dynamic: false);
        _instance = this;
        // Needs the pool, so it comes after _sources is set.
        PlayRandomClip(ambientSounds);
    }

    protected override void Update() => ReclaimSources();

    private static void ReclaimSources()
    {
        // Runs backwards because RemoveAt shifts later entries down; going forwards would skip the
        // one after each removal.
        for (var i = _occupiedSources.Count - 1; i >= 0; i--)
        {
            if (!_occupiedSources[i].IsPlaying)
            {
                _sources!.Return(_occupiedSources[i]);
                _occupiedSources.RemoveAt(i);
            }
        }
    }
}
