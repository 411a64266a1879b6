namespace Threefold;

/// <summary>A popup of the battle. Its node is active only while it shows, and its entrance runs on real time.</summary>
public abstract class BaseGameplayPopup : Component, IPopupEvents
{
    private const float ShadeAlpha = 0.8f;
    private const float ShadeSeconds = 0.2f;
    private const float EntranceSeconds = 0.3f;

    private static readonly Vector2 EntranceScale = new(0.2f, 0.7f);

    private Action? closeAction;

    public Graphic? bgDark { get; protected set; }

    /// <summary>The panel that scales in.</summary>
    public Node? popup { get; protected set; }

    public bool pauseGame { get; protected set; }
    public bool destroyImmediate { get; protected set; }

    public virtual void ShowPopup()
    {
        Log.Info("ShowPopup " + Node.Name);
        CollectWhileNobodySteers();
        Node.Active = true;
        SoundController.Current.PlaySound(GameplaySound.OpenPopup);
        if (pauseGame)
            PlayerManager.Current.PauseGame();
        bgDark?.TweenAlpha(ShadeAlpha, ShadeSeconds).From(0);
        popup?.TweenScale(1, EntranceSeconds).From(EntranceScale).Eased(Ease.OutBack);
        LoadData();
    }

    public abstract void LoadData();

    public virtual void HidePopup()
    {
        if (pauseGame)
            PlayerManager.Current.ResumeGame();
        Node.Active = false;
        var action = closeAction;
        closeAction = null;
        action?.Invoke();
        if (destroyImmediate)
            Node.Destroy();
        CollectWhileNobodySteers();
    }

    /// <summary>
    /// As a popup opens and as it closes nobody is steering, so a collection is not felt there. A whole one, which hands
    /// back what the fight has freed since the last: some 30 ms in the window. Left to itself, the collector kept 15 to
    /// 25 MB more committed by a battle's end, as what the fight rasterises, mixes and shows is garbage that a young
    /// collection moves up before it dies. At the opening it also clears the way for what the popup itself paints on
    /// its first showing (its cards' letters and icons), which would otherwise come on top of the fight's garbage.
    /// </summary>
    private static void CollectWhileNobodySteers() => ProcessMemory.GiveBack();

    /// <summary>The action runs once, at the next close.</summary>
    public BaseGameplayPopup SetActionClose(Action? action)
    {
        closeAction = action;
        return this;
    }
}
