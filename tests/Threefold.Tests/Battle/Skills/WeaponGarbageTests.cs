using Threefold.Engine.Tests;

namespace Threefold.Tests;

/// <summary>A weapon fires all battle long, so once its pools are warm its volleys and bullets build nothing.</summary>
public sealed class WeaponGarbageTests : WeaponTest
{
    /// <summary>
    /// A second of battle holds two volleys or more. A pool or a list may still grow now and then, so the quietest
    /// second counts.
    /// </summary>
    [Theory]
    [InlineData("spear_evolved")]
    [InlineData("shotgun")]
    [InlineData("spike_evolved")]
    [InlineData("bee_evolved")]
    [InlineData("boomerang_evolved")]
    public void Once_warm_a_weapon_fires_volley_after_volley_without_garbage(string weapon)
    {
        Gain(weapon).cooldown[0] = 0.5f;
        Game.Run(8);

        Assert.Equal(0, Enumerable.Range(0, 8).Min(_ => Garbage.Of(() => Game.Run(1))));
    }

    /// <summary>At its own cooldown, and at one so short that many volleys stand on the field together.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.5f)]
    public void The_spear_makes_every_spear_that_it_can_have_out_when_it_is_gained_and_none_in_the_fight(
        float? cooldown
    )
    {
        var spear = Gain("spear_evolved");
        if (cooldown is { } seconds)
        {
            spear.cooldown[0] = seconds;
            Game.Battle.playerSkills.ReactiveAllSkill();
        }
        int made = Spears;
        Game.Run(30);
        Assert.Equal(made, Spears);
    }

    private static int Spears => Scenes.FindAll<Bullet9LightingSpear>(includeInactive: true).Count;
}
