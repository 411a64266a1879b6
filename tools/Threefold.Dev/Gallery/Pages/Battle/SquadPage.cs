/*
 * Stages two pictures in one battle: three heroes marching under a simulated drag, then the same
 * squad inside a summoned crowd. The wounds, invincibility and buffs from the start carry over to
 * both. A run of scored kills builds the combo for the second picture without killing the crowd
 * itself.
 */
namespace Threefold.Dev;

/// <summary>The squad on the march, and in the thick of a crowd with its combo, damage numbers and an arrow.</summary>
internal sealed class SquadPage : GalleryPage
{
    private const int CrowdSize = 300;
    private const int WalkerKinds = 5;
    private const int ComboKills = 110;

    public override void Shoot(Studio studio)
    {
        var battle = studio.StartBattle(
            new BattleSetup { Squad = [CharacterType.Crowboy, CharacterType.AhCherry, CharacterType.Shadow] }
        );
        var heroes = battle.squads.teams;
        // Wounds come before invincibility, which could block them. From full health these two
        // heroes keep 60% and 20%.
        heroes[1].TakeDamage(heroes[1].GetMaxHP() * 0.4f, pureDam: true, isCrit: false);
        heroes[2].TakeDamage(heroes[2].GetMaxHP() * 0.8f, pureDam: true, isCrit: false);
        heroes.ForEach(hero => hero.SetInvincibility(true));
        battle.AddBuff(new BuffStat(CharStatType.ExpMulti, -1), new BuffStat(CharStatType.CritRate, 0.3f));
        battle.UpdateTotalStats();

        var thumb = new Vector2(380, 420);
        // The pointer is down for a step before it moves, so that the move is a drag.
        Input.PressPointer(thumb);
        studio.Step();
        Input.MovePointer(thumb + new Vector2(110, 60));
        studio.Run(2);
        studio.Save("marching");
        Input.ReleasePointer();

        SummonCrowd(battle);
        var farAway = studio.Scene.Add(new Node("Far Away") { LocalPosition = new Vector2(-20, -30) });
        UIPointerArrowItem.GetPooledInstance(Sprite.Load("items/key")).target = farAway;
        studio.Run(8);
        for (int kill = 0; kill < ComboKills; kill++)
        {
            battle.playerScores.AddEnemyNormalKill(1);
            // Kills 0 to 105 take one step each and the last four take eight: 106 + 32 = 138
            // steps.
            studio.Step(kill < ComboKills - 4 ? 1 : 8);
        }
        studio.Save("crowd");
    }

    private static void SummonCrowd(PlayerManager battle)
    {
        var kinds = EnemyMeshesData.Load().enemyMesh;
        for (int i = 0; i < CrowdSize; i++)
        {
            // The index cycles through the first five kinds, 60 enemies of each.
            var place = battle.pos2D + Utils.GetRandomPosBetweenRange(4, 12);
            battle.enemyManagerJobs.unitGenerator.ForceGenerateEnemy(place, kinds[i % WalkerKinds]);
        }
    }
}
