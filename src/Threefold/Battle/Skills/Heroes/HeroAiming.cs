namespace Threefold;

/// <summary>What every hero's own skills ask of the figure that holds the weapon.</summary>
public static class HeroAiming
{
    extension(BaseCharacter hero)
    {
        /// <summary>The tip of the hero's weapon.</summary>
        public Vector2 Muzzle => hero.animator.spawnBullet.Position;

        /// <summary>Plays a shot and turns the weapon on the target.</summary>
        public void Aim(Vector2 target, bool rightHand = false)
        {
            if (rightHand)
                hero.animator.StartShotR();
            else
                hero.animator.StartShot();
            hero.animator.AimTarget(hero.posSpawnBullet, target);
        }
    }
}
