namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    /// <summary>The battle modes' badge: a playable mode is open and has a play left today, or its advert play.</summary>
    public void CheckNotiBattle()
    {
        var modes = ChooseBattleDatas.Load();
        int cleared = ChapterDatas.Load().unlockChapter;
        notiBattle.Active = ChooseBattleDatas.ACTIVE_BATTLE_MODE_COUNT.Any(mode =>
            ChooseBattleDatas.IsUnlockBattleMode(mode, cleared) && modes.CanPlayBattle(mode)
        );
    }
}
