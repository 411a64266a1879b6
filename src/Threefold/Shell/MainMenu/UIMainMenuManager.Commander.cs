namespace Threefold;

public sealed partial class UIMainMenuManager
{
    /// <summary>How long the level-up popup waits, in game time, before it opens.</summary>
    public const float ChangeExpDelaySeconds = 0.2f;

    public void ShowUIChangeExp() => ShowUIChangeExp(ChangeExpDelaySeconds);

    public void ShowUIChangeExp(float delayTime) =>
        this.Delay(delayTime, () => Open(uiChangeExpController, MenuLayer.Popups), ignoreTimeScale: false);

    /// <summary>Experience was granted since the level-up popup last caught up; the popup releases the queue.</summary>
    private void CheckChangeExp()
    {
        if (!ChangeExpDatas.Load().isChangeExp)
            return;
        pauseStackNextPopup = true;
        ShowUIChangeExp();
    }
}
