/*
 * Runs one line of conversation as a routine. The caller sets the text, the completion action and
 * the speakers through the chained setters, then LoadData resets the tap flags and starts Speak,
 * which brings the speaker on, types the text, waits for cancelSignal and closes. SkipText and
 * OnTextShowed talk to that routine through isShowedText and cancelSignal alone. The neighbouring
 * speakers decide whether the line opens or ends with a full animation or a plain pause.
 */
namespace Threefold;

/// <summary>
/// One line of a tutorial: a speaker, and a text that types itself. The first tap completes the text and the next
/// ends the step. The speaker enters only when a conversation starts, and leaves only when it ends.
/// </summary>
public sealed partial class DialogTutorial : PopupSingleton<DialogTutorial>
{
    private const float delayTime = 0.1f;
    private const float timeShow = 0.25f;
    private const float OffStageX = -600;
    private const float PollSeconds = 0.025f;

    private string content = "";
    private Action? onComplete;
    private Character nextChar = Character.None;
    private Character preChar = Character.None;
    private UiNode charGo;
    private bool isShowedText;
    private bool cancelSignal;
    private Routine? step;

    public DialogTutorial TurnOn()
    {
        // The inherited show comes after a moment, so both nodes are switched on here at once.
        popup.Active = Node.Active = true;
        return this;
    }

    /// <summary>The neighbours are <see cref="Character.None"/> where the conversation starts or ends.</summary>
    public DialogTutorial SetCharacter(Character currentChar, Character nextChar, Character preChar)
    {
        (this.nextChar, this.preChar) = (nextChar, preChar);
        panelName.Text = currentChar.ToString();
        // A speaker without a portrait, such as Character.None, leaves the previous one in charGo.
        // The chosen portrait is not switched on here, since Speak and Enter do that when its turn
        // comes.
        charGo = portraits.GetValueOrDefault(currentChar, charGo);
        foreach (var other in portraits.Values.Where(portrait => portrait != charGo))
            other.Active = false;
        return this;
    }

    public DialogTutorial SetContent(string text)
    {
        content = text;
        return this;
    }

    public DialogTutorial SetOnCompleteAction(Action action)
    {
        onComplete = action;
        return this;
    }

    public override void LoadData()
    {
        nextButton.Active = isShowedText = cancelSignal = false;
        // The completion action that TutorialManager sets gives time back afterwards. The waits in
        // Speak count real seconds, so they go on while the battle is held.
        PlayerManager.instance?.PauseGame();
        textAnimatorPlayer.Show("");
        // A line still running is stopped first, or two routines would share the same flags and
        // text.
        step?.Stop();
        step = StartRoutine(Speak());
    }

    public override void HidePopup() => ForceClosePopup();

    public void SkipText()
    {
        if (isShowedText)
        {
            Log.Info("Cancel signal");
            cancelSignal = true;
            return;
        }
        Log.Info("Skip typewriter");
        textAnimatorPlayer.Skip();
    }

    /// <summary>
    /// Takes the transition as a function, so that its tweens start once the block canvas is
    /// already up.
    /// </summary>
    private static IEnumerable<Wait> WhileBlocked(Func<Wait> transition)
    {
        TutorialManager.Current.ActiveBlockCanvas(true);
        yield return transition();
        TutorialManager.Current.ActiveBlockCanvas(false);
    }

    private static Wait NextLine() => Wait.RealSeconds(TransitionSeconds);

    private void OnTextShowed()
    {
        nextButton.Active = isShowedText = true;
        Log.Info("Showed text ");
    }

    private IEnumerable<Wait> Speak()
    {
        yield return Wait.For(WhileBlocked(preChar == Character.None ? Enter : NextLine));
        // Between two lines Enter does not run, so a new speaker becomes visible here.
        charGo.Active = true;
        yield return Wait.RealSeconds(delayTime);
        textAnimatorPlayer.Show(content);
        while (!cancelSignal)
            yield return Wait.RealSeconds(PollSeconds);
        yield return Wait.For(WhileBlocked(nextChar == Character.None ? Leave : NextLine));
        // The order matters: onComplete may show the next line on this same popup. Clearing step
        // or hiding after it would lose the new routine or close the new line.
        step = null;
        HidePopup();
        onComplete?.Invoke();
    }

    /// <summary>
    /// The speaker starts at 0.125 s and the name plate at 0.375 s. The plate ends last, at 0.625
    /// s, so its tween is the one waited for.
    /// </summary>
    private Wait Enter()
    {
        // A tutorial that takes over may find the last one's exit half done.
        foreach (var moving in portraits.Values.Append(panel).Append(panelNameGO).Append(shade))
            moving.KillTweens();
        var speaker = charGo;
        shade.TweenOpacity(1, timeShow).From(0);
        panel.TweenOpacity(1, timeShow).From(0);
        panel.TweenScale(1, timeShow).From(0).Eased(Ease.OutBack);
        speaker
            .TweenAnchoredX(0, timeShow)
            .From(OffStageX)
            .Eased(Ease.OutBack)
            .Delay(timeShow * 0.5f)
            .OnStart(() => speaker.Active = true);
        panelNameGO.TweenOpacity(1, timeShow).From(0).Delay(timeShow * 1.5f);
        return Wait.For(panelNameGO.TweenScale(1, timeShow).From(0).Eased(Ease.OutBack).Delay(timeShow * 1.5f));
    }

    private Wait Leave()
    {
        const float Seconds = timeShow * 0.5f;
        // Held in a local because SetCharacter may change charGo before the delayed callback runs.
        var speaker = charGo;
        shade.TweenOpacity(0, timeShow);
        panelNameGO.TweenScale(0, Seconds).Eased(Ease.InCubic);
        panelNameGO.TweenOpacity(0, Seconds).Eased(Ease.InCubic);
        speaker
            .TweenAnchoredX(OffStageX, Seconds)
            .Eased(Ease.InCubic)
            .Delay(timeShow * 0.25f)
            .OnComplete(() => speaker.At(0, 0).Hidden());
        panel.TweenScale(0, Seconds).Eased(Ease.InCubic).Delay(timeShow * 0.75f);
        panel.TweenOpacity(0, Seconds);
        // The panel's scaling ends last, at 0.1875 + 0.125 = 0.3125 s, which is timeShow * 1.25.
        return Wait.RealSeconds(timeShow * 1.25f);
    }
}
