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
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _mixer?.Mix(new Span<Vector2>(buffer, (int)frames));
}
