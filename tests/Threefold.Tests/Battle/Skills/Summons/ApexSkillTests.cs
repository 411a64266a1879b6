/*
 * Checks the spray, the soldiers and the revive of one hero's skills by stepping game time and
 * looking at what is on the field. The spray starts through ActivateSkill, while the soldiers and
 * the revive come from the active skill behind Squad. The hero is made invincible at the start, so
 * a test that needs him to fall must clear the flag first.
 */
namespace Threefold.Tests;

/// <summary>Apex's spray and the soldiers that he calls in.</summary>
public sealed class ApexSkillTests : ArenaTest
{
    public ApexSkillTests()
        : base(CharacterType.Apex, CharacterType.Shadow) => Hero.invicible = true;

    private CharacterActiveSkill Squad => Hero.charSkill.activeSkill!;

    [Fact]
    public void The_spray_fires_its_count_along_the_aim_kicking_down_and_up_in_turn()
    {
        var post = Arena.SummonPost(new Vector2(6, 0), hp: 100_000);
        Hero.charSkill.ActivateSkill();
        Game.RunUntil(() => OnField<BulletShootForward>().Count > 0);
        var aim = (post.cachePos2D + SkillTargets.Chest - Hero.posSpawnBullet).Normalized();
        // A round that has hit goes back to its pool and may come out again as a later one.
        var firstSeen = new Dictionary<BulletShootForward, Vector2?>();
        var kicks = new List<float>();
        for (int frames = 0; frames < 60 && kicks.Count < 4; frames++)
        {
            var rounds = OnField<BulletShootForward>();
            // Forgetting rounds that have left lets a reused object count as a new shot.
            foreach (var gone in firstSeen.Keys.Except(rounds).ToList())
                firstSeen.Remove(gone);
            foreach (var round in rounds)
            {
                // On the first sight TryAdd stores the position; on the next frame the way
                // travelled gives the angle, and the null then marks the round as measured.
                if (!firstSeen.TryAdd(round, round.Node.Position) && firstSeen[round] is { } from)
                {
                    kicks.Add(MathF.Round(aim.AngleTo(round.Node.Position - from)));
                    firstSeen[round] = null;
                }
            }
            Game.Step();
        }

        // The first round flies straight, and the later ones alternate 5 degrees to either side.
        Assert.Equal([0f, -5f, 5f, -5f], kicks);
    }

    [Fact]
    public void Soldiers_land_round_the_hero_after_the_strike_fire_at_what_comes_in_reach_and_leave()
    {
        Squad.Activate();
        // The strike takes 0.6 s and the four soldiers follow 0.15 s apart, so all are down by
        // 1.25 s.
        Game.Run(0.6f + 0.15f * 4 + 0.05f);
        var soldiers = OnField<BulletCharApexSoldierGun>();

        Assert.Equal(4, soldiers.Count);
        float reach = Squad.aoe[0];
        var offsets = soldiers.Select(soldier => soldier.Node.Position - Hero.pos2D).ToList();
        Assert.All(offsets, offset => Assert.Equal(reach, offset.Length(), 0.01f));
        // Skip(1) makes i the index of the soldier before, so this compares neighbours, which
        // stand 360 / 4 degrees apart.
        Assert.All(offsets.Skip(1), (offset, i) => Assert.Equal(90, MathF.Abs(offsets[i].AngleTo(offset)), 0.5f));

        var post = Arena.SummonPost(offsets[0] + new Vector2(0, 1), hp: 100_000);
        Game.Run(1);
        Assert.True(post.hp < 100_000);

        Game.Run(Squad.bulletDuration[0] + 0.8f);
        Assert.Empty(OnField<BulletCharApexSoldierGun>());
    }

    [Fact]
    public void A_revive_that_lands_on_a_squad_wiped_meanwhile_leaves_it_to_the_full_revive()
    {
        var battle = Game.Battle;
        var squad = battle.squads.firstSquad;
        squad[1].Fell();
        Hero.invicible = false;
        Squad.Activate();
        Game.Run(0.3f);

        // Falls while the skill's revive of the second hero is still under way.
        battle.Wipe();
        Game.AcceptRevive();
        Game.Run(1);

        // A late revive that went through on top of the full one would leave a hero listed twice
        // or out of order.
        Assert.Equal(squad, battle.squads.teams);
    }
}
