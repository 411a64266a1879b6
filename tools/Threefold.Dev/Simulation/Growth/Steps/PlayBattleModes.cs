namespace Threefold.Dev;

/// <summary>
/// Plays each open battle mode while it has free plays left today, from its card's play button; the pilot plays
/// those battles as it plays the campaign's, and takes their rewards.
/// </summary>
internal sealed class PlayBattleModes : IGrowthStep
{
    /// <summary>More than a day's plays of every mode.</summary>
    private const int MostBattles = 12;

    private const float EntranceSeconds = 2.5f;
    private const int MostNoticeTaps = 4;
    private const float NoticeSeconds = 2;

    public int Played { get; private set; }

    public void Take(MenuHand hand)
    {
        if (hand.Battles is not { } battles)
            return;
        for (int battle = 0; battle < MostBattles && Open(hand) && PlayableCard() is { } card; battle++)
        {
            hand.Tap($"Mode{(int)card}/Go");
            var report = hand.PlayBattle(battles);
            if (report.result == "stuck" || report.exceptions > 0)
                throw new InvalidOperationException(
                    $"The {card} battle ended {report.result}, {report.exceptions} faults"
                );
            Played++;
            hand.Dismiss();
        }
    }

    private static bool Open(MenuHand hand)
    {
        if (!hand.TryTap("Home/Modes"))
            return false;
        var game = hand.Game;
        game.Run(EntranceSeconds);
        for (int tap = 0; tap < MostNoticeTaps && game.IsShown(nameof(UIChangeLevelBattleNotice)); tap++)
            game.Run(NoticeSeconds).Tap($"{nameof(UIChangeLevelBattleNotice)}/Notice").Run(1);
        return true;
    }

    /// <summary>The first mode that is open and has a free play left.</summary>
    private static BattleMode? PlayableCard()
    {
        var record = ChooseBattleDatas.Load();
        int cleared = ChapterDatas.Load().unlockChapter;
        foreach (int mode in ChooseBattleDatas.ACTIVE_BATTLE_MODE_COUNT)
            if (ChooseBattleDatas.IsUnlockBattleMode(mode, cleared) && record.PlayTimesRemain[mode] > 0)
                return (BattleMode)mode;
        return null;
    }
}
