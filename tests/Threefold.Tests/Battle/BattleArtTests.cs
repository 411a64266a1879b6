using Threefold.Dev;

namespace Threefold.Tests;

public class BattleArtTests
{
    [Fact]
    public void Nothing_is_rasterised_in_the_fighting_of_a_whole_battle()
    {
        using var game = TestGame.Start();
        var list = game.DrawList = new DrawList();
        var setup = new BattleSetup { Squad = [CharacterType.AhCherry, CharacterType.Spacy, CharacterType.ChefFork] };
        var run = new Simulation(setup) { Power = 8 }.Begin(game);

        var late = WatchFighting(list);
        Assert.Equal("win", run.Play().result);
        Assert.Equal("", string.Join(", ", late));
    }

    /// <summary>A battle prepares the figures of the bosses that its own waves send, and of no others.</summary>
    [Theory]
    [InlineData(GameplayMode.Campaign, 0, "BigGuy")]
    [InlineData(GameplayMode.Campaign, 2, "BlackSmith Clown")]
    [InlineData(GameplayMode.Trials, 8, "Mage SharkMan")]
    [InlineData(GameplayMode.BattleMode, (int)BattleMode.ContaminatedArea, "")]
    [InlineData(GameplayMode.Tutorial, 0, "BigGuy")]
    public void A_battle_prepares_only_the_bosses_of_its_own_waves(GameplayMode mode, int id, string bosses)
    {
        using var game = TestGame.Start();
        ChapterDatas.Edit(chapters => chapters.currentChapter = mode == GameplayMode.Campaign ? id : 5);
        var info = new GameplayInfo { gameplayMode = mode, modeID = id };

        string[] art = BattleArt.BossArt(WaveSchedule.For(info));
        var figures = art.Select(path => path.Split('/')[1]).Where(name => name is not ("shadow" or "shots"));

        Assert.Equal(bosses, string.Join(" ", figures.Distinct().Order()));
        Assert.Equal(bosses != "", art.Contains("bosses/shadow") && art.Contains("bosses/shots"));
    }

    /// <summary>
    /// A battle prepares the common enemies that its own waves send, and the boxes and posts that any battle may show;
    /// the horde of the other chapters is left out.
    /// </summary>
    [Theory]
    [InlineData(0, "crawler_0 crawler_1 mutants/crawler_0 spitter_1", "bat_0 knight_0 skater_0")]
    [InlineData(9, "knight_0 knight_1 mutants/skater_1 scrap_box", "bat_0 crawler_0 spitter_0")]
    public void A_battle_prepares_only_the_enemies_of_its_own_waves(int chapter, string sent, string others)
    {
        using var game = TestGame.InBattle(chapter);

        var art = Scenes.Find<BattleArt>()!.Enemies.Select(path => path["enemies/".Length..]).ToHashSet();
        Assert.Superset(new HashSet<string>([.. sent.Split(" "), "drop_box", "barrier_post"]), art);
        Assert.Empty(art.Intersect(others.Split(' ')));
    }

    /// <summary>
    /// At the window's scale as it fits a desktop 1080, 1440 and 2160 high, the field is drawn in one call and the HUD
    /// in few. Over two pages the horde took hundreds; with its letters among the menus' art the HUD took fifty.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.667f)]
    [InlineData(0.75f)]
    [InlineData(1f)]
    public void A_horde_under_six_evolved_weapons_rasterises_nothing_and_takes_few_draw_calls(float pixelScale)
    {
        using var battle = new HordeBattle(size: 100, pixelScale);
        battle.Step();
        var late = WatchFighting(battle.Drawn);
        for (int frame = 0; frame < 600; frame++)
            battle.Step();

        Assert.Equal("", string.Join(", ", late));
        var drawn = battle.Drawn;
        Assert.InRange(drawn.DrawCalls, 1, 12);
        Assert.InRange(drawn.Batches.ToArray().Max(batch => batch.QuadCount), drawn.QuadCount / 2, drawn.QuadCount);
        Assert.True(battle.Kills > 100);
    }

    [Fact]
    public void The_heroes_draw_over_every_burst_and_bolt_of_their_weapons_and_their_ultimate()
    {
        using var battle = new HordeBattle(size: 100);
        SortedSet<string> over = [];
        int played = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            battle.Step();
            if (frame % 20 != 0)
                continue;
            var effects = Scenes.FindAll<ParticleEffect>().Where(effect => effect.ParticleCount > 0).ToList();
            played += effects.Count;
            over.UnionWith(
                effects.Where(effect => effect.SortingOrder >= BattleSorting.HeroMarkers).Select(e => e.Node.Name)
            );
        }

        Assert.True(played > 100);
        Assert.Equal("", string.Join(", ", over));
    }

    private static SortedSet<string> WatchFighting(DrawList list)
    {
        SortedSet<string> late = [];
        list.Atlas.Rasterising += sprite =>
        {
            if (Time.Scale > 0 && !PlayerManager.Current.IsEndGane)
                late.Add(sprite.Path == "" ? $"a letter at {Time.Now:0} s" : sprite.Path);
        };
        return late;
    }
}
