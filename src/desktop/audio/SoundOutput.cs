using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Valkor.Desktop;

/// <summary>Feeds the current run's mixer to the sound device.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>Static, because the device's callback carries no context.</summary>
    private static volatile Mixer? _mixer;

    private readonly AudioStream _stream;

    private SoundOutput()
    {
        _mixer = Audio.Connect();
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>
    /// Call it once the sound groups are registered. Without a device it gives nothing, and the game plays silently.
    /// </summary>
    public static SoundOutput? Open()
    {
        HushDeviceSearch();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    /// <summary>On Linux the system's sound library prints a screenful of errors while it looks for a device in vain.</summary>
    private static void HushDeviceSearch()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _mixer?.Mix(new Span<Vector2>(buffer, (int)frames));
}
