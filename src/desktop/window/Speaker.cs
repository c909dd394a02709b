using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Flickdisc.Engine.Audio;
using Raylib_cs;

namespace Flickdisc.Desktop.Window;

/// <summary>Plays the engine's mix on the sound device, if there is one.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SampleBits = 32;

    readonly AudioStream stream;

    public Speaker()
    {
        // Without a sound card the Linux sound library fills the console with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")
            && Environment.GetEnvironmentVariable("PULSE_SERVER") is null)
            return;

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        stream = Raylib.LoadAudioStream(Mixer.SampleRate, SampleBits, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.PlayAudioStream(stream);
        Mixer.IsHeard = true;
    }

    public void Dispose()
    {
        if (!Mixer.IsHeard)
            return;

        Mixer.IsHeard = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(void* buffer, uint frames) => Mixer.Fill(new Span<float>(buffer, (int)frames));
}
