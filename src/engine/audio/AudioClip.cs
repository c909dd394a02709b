using System.Runtime.InteropServices;

namespace Flickdisc.Engine.Audio;

/// <summary>A sound of <c>assets/sounds</c>: a WAV file of 16-bit mono samples at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip
{
    const int HeaderBytes = 44;

    static readonly Dictionary<string, AudioClip> Known = [];

    readonly string path;
    short[]? samples;

    AudioClip(string name, FileInfo file)
    {
        (Name, path) = (name, file.FullName);
        Length = (float)(file.Length - HeaderBytes) / sizeof(short) / Mixer.SampleRate;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal short[] Samples =>
        samples ??= MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(HeaderBytes)).ToArray();

    /// <summary>The clip, or null for a caller that can do without.</summary>
    public static AudioClip? Find(string name)
    {
        if (Known.TryGetValue(name, out var clip))
            return clip;

        var file = new FileInfo(Path.Combine(App.AssetFolder, "sounds", name + ".wav"));
        return file is { Exists: true, Length: > HeaderBytes } ? Known[name] = new AudioClip(name, file) : null;
    }

    /// <summary>The clip; a missing one is logged as an error.</summary>
    public static AudioClip? Load(string name)
    {
        var clip = Find(name);
        if (clip is null)
            Log.Error($"Missing sound: {name}");
        return clip;
    }

    public void Preload() => _ = Samples;

    /// <summary>Lets the samples go; they are read again when next played.</summary>
    public void Release() => samples = null;
}
