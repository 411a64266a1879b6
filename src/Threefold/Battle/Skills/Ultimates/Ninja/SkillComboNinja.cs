namespace Threefold;

/// <summary>
/// A dog that keeps at the host's heels and, once a cooldown, cuts three times round itself. The ultimate also gives
/// the squad its speed boost.
/// </summary>
public sealed class SkillComboNinja : ActiveSkill, IComboUltimate
{
    private static readonly Vector2 SlashHeight = new(0, 0.5f);

    /// <summary>The asset path of the dog, for a recipe that sets no <see cref="bulletDogPrefab"/>.</summary>
    public string bulletDogName = "";
    public BulletComboNinjaDoggo? bulletDogPrefab;

    /// <summary>The name of the speed boost's file.</summary>
    public string boostSpeedSkill = "";

    public BulletComboNinjaDoggo? activeDog { get; private set; }

    public int timesFired { get; private set; }

    public override void Activate()
    {
        StartRoutine(Loop());
        PlayerManager.Current.playerSkills.AddSkill(SkillLibrary.Get(boostSpeedSkill).id);
    }

    public override void ReActivate()
    {
        if (!host.isAlive)
            return;
        Log.Info("SkillComboNinja ReActivate");
        GenerateBulletDog();
    }

    public override void DeActivate()
    {
        activeDog?.HideBullet();
        StopAllRoutines();
    }

    /// <summary>Makes the dog, or gives the one there its host. Until the dog's template has loaded there is none.</summary>
    public void GenerateBulletDog()
    {
        if (activeDog is { } dog)
        {
            dog.SetTargetHost(host);
            return;
        }
        if (bulletDogPrefab is null)
            return;
        activeDog = bulletDogPrefab.GetPooledInstance<BulletComboNinjaDoggo>(
            host.posSpawnBullet + Utils.GetRandomPosXY(2)
        );
        activeDog.SetTargetHost(host);
        activeDog.Shoot(GenerateBulletSlash);
    }

    /// <summary>Called by the dog's bite.</summary>
    public void GenerateBulletSlash()
    {
        if (activeDog is not { } dog)
            return;
        var slash = TakeBullet<BulletComboNinjaSlash>(dog.Node.Position, Snapshot());
        slash.Node.SetParent(dog.Node);
        slash.Node.LocalPosition = SlashHeight;
        slash.Shoot(host.forwardDir);
    }

    public IEnumerable<Wait> LoadBulletDog()
    {
        if (bulletDogPrefab is not null || bulletDogName == "")
            yield break;
        yield return Wait.NextFrame;
        bulletDogPrefab = Assets.Load<BulletComboNinjaDoggo>(bulletDogName);
    }

    private IEnumerable<Wait> Loop()
    {
        yield return Wait.For(LoadBulletDog());
        GenerateBulletDog();
        yield return Wait.For(FiringLoop(Attack));
    }

    private IEnumerable<Wait> Attack()
    {
        yield return Wait.For(CoolDownSkill());
        if (activeDog is null)
            yield break;
        activeDog.PlayAnimAttack();
        timesFired++;
    }
}
