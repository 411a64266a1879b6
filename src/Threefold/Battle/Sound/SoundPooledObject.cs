namespace Threefold;

/// <summary>Plays one effect and goes back to its pool when the clip has ended.</summary>
public sealed class SoundPooledObject(AudioSource source) : PooledObject
{
    private readonly AudioSource audioSource = source;

    public static readonly Template<SoundPooledObject> Recipe = new(
        "Sound",
        node => node.Add(new SoundPooledObject(node.Add(new AudioSource())))
    );

    public void PlaySigleClip(GameplayAudioData data)
    {
        audioSource.Clip = data.clip;
        audioSource.Volume = data.volume;
        audioSource.Play();
        StartRoutine(autoHide ??= new AutoHideSteps(this));
    }

    private AutoHideSteps? autoHide;

    /// <summary>Each frame while the clip plays, then back to the pool.</summary>
    private sealed class AutoHideSteps(SoundPooledObject sound) : ReusableSteps
    {
        protected override bool Next(int step, out Wait wait)
        {
            wait = Wait.NextFrame;
            if (sound.audioSource.IsPlaying)
                return true;
            sound.ReturnToPool();
            return false;
        }
    }
}
