using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pelmarch.Engine.Audio;
using Raylib_cs;

namespace Pelmarch.Desktop.Windowing;

/// <summary>Plays the engine's mix on the sound device, if there is one.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private static readonly Mixer Mixer = new();

    private readonly AudioStream? stream;

    public AudioOutput()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device: playing silently.");
            return;
        }

        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Update()
    {
        if (stream is not null)
        {
            Mixer.Sync(AppLifecycle.IsMinimised ? 0 : 1);
        }
    }

    public void Dispose()
    {
        if (stream is { } open)
        {
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>Without a sound card, Linux's sound library would print dozens of lines about it.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Fill(new Span<float>(buffer, (int)frames * 2));
}
