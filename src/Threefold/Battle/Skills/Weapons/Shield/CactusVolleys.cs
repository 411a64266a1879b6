namespace Threefold;

/// <summary>The cactus template's animation: at each of its moments it sways and throws one volley of spikes.</summary>
public sealed class CactusVolleys(Bullet10Cactus cactus) : Component
{
    private float age;

    protected override void OnEnable()
    {
        age = 0;
        cactus.hasShot = new bool[cactus.shootTime.Length];
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        for (int i = 0; i < cactus.shootTime.Length; i++)
        {
            if (cactus.hasShot[i] || age < cactus.shootTime[i])
                continue;
            cactus.hasShot[i] = true;
            cactus.GenerateBullet(i % cactus.bulletDir.Length);
        }
    }
}
