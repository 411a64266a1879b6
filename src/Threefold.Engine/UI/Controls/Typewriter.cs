namespace Threefold.Engine;

/// <summary>Shows a label's text letter by letter, in real time.</summary>
public sealed class Typewriter(Label label) : Component
{
    private float shown;
    private int length;

    /// <summary>The whole text is shown, by typing or by a skip. An empty text never raises it.</summary>
    public event Action? Finished;

    public float LettersPerSecond { get; init; } = 45;

    public bool IsTyping { get; private set; }

    /// <summary>Starts on a new text, abandoning the last one without a report.</summary>
    public void Show(string text)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        (shown, length) = (0, label.CharacterCount);
        IsTyping = length > 0;
    }

    /// <summary>Jumps to the end of the text being typed, if there is one.</summary>
    public void Skip()
    {
        if (!IsTyping)
            return;
        IsTyping = false;
        label.VisibleCharacters = int.MaxValue;
        Finished?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsTyping)
            return;
        shown += LettersPerSecond * Time.RealDelta;
        label.VisibleCharacters = (int)shown;
        if (shown >= length)
            Skip();
    }
}
