using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Threefold.Desktop;

/// <summary>Feeds the engine's two mixers to the sound device.</summary>
internal sealed class SoundOutput : IDisposable
{
    private const int FramesPerBuffer = 512;

    /// <summary>About 80 ms: the least that outlasts a frame at 30 a second plus the device's own period.</summary>
    private const int EffectBuffers = 7;

    /// <summary>About 0.3 s, so that a slow frame leaves no gap in the music.</summary>
    private const int MusicBuffers = 26;

    private readonly DynamicSoundEffectInstance effects = new(Mixer.SampleRate, AudioChannels.Stereo);
    private readonly DynamicSoundEffectInstance music = new(Mixer.SampleRate, AudioChannels.Stereo);
    private readonly byte[] buffer = new byte[FramesPerBuffer * Mixer.Channels * sizeof(short)];
    private readonly AudioOutput output = new();

    private SoundOutput()
    {
        Audio.Output = output;
        AudioOutput.Preload();
        effects.Play();
        music.Play();
    }

    /// <summary>Returns null when there is no sound device; the game then plays on in silence.</summary>
    public static SoundOutput? Open()
    {
        AlsaMessages.Silence();
        try
        {
            return new SoundOutput();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    /// <summary>Tops up what the device has played. Call it after every frame of the game.</summary>
    public void Update()
    {
        Fill(effects, output.Effects, EffectBuffers);
        Fill(music, output.Music, MusicBuffers);
    }

    public void Dispose()
    {
        Audio.Output = null;
        effects.Dispose();
        music.Dispose();
    }

    private void Fill(DynamicSoundEffectInstance stream, Mixer mixer, int wanted)
    {
        for (int queued = stream.PendingBufferCount; queued < wanted; queued++)
        {
            mixer.Read(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            stream.SubmitBuffer(buffer);
        }
    }
}
