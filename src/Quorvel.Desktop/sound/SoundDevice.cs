using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Streams the engine's mix to the sound device. With no device the game plays on in silence.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly AudioStream stream;

    public SoundDevice()
    {
        QuietenSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("SoundDevice: none was found, so the game is silent.");
            return;
        }

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        AudioMixer.HasDevice = true;
    }

    public void Dispose()
    {
        if (AudioMixer.HasDevice)
        {
            AudioMixer.HasDevice = false;
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    // Without a sound card the system's library fills the console with its search for one.
    private static void QuietenSoundLibrary()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => AudioMixer.Mix(new Span<float>(samples, (int)count));
}
