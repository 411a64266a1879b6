namespace Threefold;

/// <summary>Plays one effect and goes back to its pool when the clip has ended.</summary>
public sealed class SoundPooledObject(AudioSource audioSource) : PooledObject
{
    public static readonly Template<SoundPooledObject> Recipe = new(
        "Sound",
        node => node.Add(new SoundPooledObject(node.Add(new AudioSource())))
    );

    public void PlaySigleClip(GameplayAudioData data)
    {
        audioSource.Clip = data.clip;
        audioSource.Volume = data.volume;
        audioSource.Play();
        StartRoutine(AutoHide());
    }

    private IEnumerable<Wait> AutoHide()
    {
        while (audioSource.IsPlaying)
            yield return Wait.NextFrame;
        ReturnToPool();
    }
}
