/*
 * Lets the player edit one line of text and keeps a label, a placeholder and a caret in step with
 * it. A nested component calls ReadKeyboard on each frame, which passes typed text to Insert and
 * editing keys to Strike; both go on to Edit, which stores the text and the caret together,
 * refreshes the view through Show and then reports a change. The caret is an index into the text's
 * UTF-16 units and has to lie between 0 and the text's length.
 */
using System.Globalization;

namespace Threefold.Engine;

/// <summary>
/// One line of text that the player edits. A click starts the editing; Enter, Escape or a press elsewhere ends it.
/// What is typed is always shown literally.
/// </summary>
public class TextInput : UiNode, IPressHandler
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 0.5f;

    private readonly Label label;
    private readonly UiNode? placeholder;
    private readonly UiNode window;
    private readonly Image caret;
    private string text = "";
    private int caretIndex;
    /// <summary>
    /// When Show last ran. The blink is counted from here, so the caret is lit right after a key
    /// press.
    /// </summary>
    private float editedAt;

    /// <param name="placeholder">Shown while there is no text.</param>
    public TextInput(Label label, UiNode? placeholder = null, Insets padding = default)
        : base(nameof(TextInput))
    {
        (this.label, this.placeholder) = (label, placeholder);
        label.Style = label.Style with { Rich = false, Wrap = false };
        caret = new Image(label.Color).Named("Caret").Sized(CaretWidth, label.Style.Size * 1.2f).Hidden();
        window = AddChild(
            new UiNode("Window", label.Anchor(Align.Left), caret.Anchor(Align.Left)).Stretch(padding).Masked()
        );
        if (placeholder != null)
            window.AddChild(placeholder.Anchor(Align.Left));
        BlocksInput = true;
        Add(new Keyboard(this));
        Show();
    }

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    /// <summary>The most characters that the player can type.</summary>
    public int MaxLength { get; set; } = 64;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        // Raises Changed if the text differs, and is not held to MaxLength.
        set => Edit(value, value.Length);
    }

    public void SetTextSilently(string value)
    {
        (text, caretIndex) = (value, value.Length);
        Show();
    }

    /// <summary>
    /// The caret goes to the end of the text, wherever the click fell. A hidden or non-interactable
    /// input does not start.
    /// </summary>
    public void BeginEdit()
    {
        (IsEditing, caretIndex) = (ActiveInHierarchy && InteractableInHierarchy, text.Length);
        Show();
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        // Editing is over before the listeners run, so one that calls EndEdit returns at once and
        // one that calls BeginEdit starts afresh.
        DropKeyboard();
        EditEnded?.Invoke(text);
    }

    void IPressHandler.OnClick(PointerEvent pointer) => BeginEdit();

    private void DropKeyboard()
    {
        IsEditing = false;
        Show();
    }

    private void ReadKeyboard()
    {
        if (!IsEditing)
            return;
        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        // Enter, or a listener of Changed, can end the editing midway; the keys left in the list
        // are then dropped.
        for (int i = 0; i < Input.EditKeys.Count && IsEditing; i++)
            Strike(Input.EditKeys[i]);

        bool pressedElsewhere = Input.PointerPressed && !ContainsScreenPoint(Input.PointerPosition);
        if (pressedElsewhere || Input.EscapePressed || !InteractableInHierarchy)
            EndEdit();
        // Lit for the first half second of each second since the last edit.
        caret.Visible = (Time.RealNow - editedAt) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    private void Strike(EditKey key)
    {
        // A letter with its accents, or an emoji, is stepped over and deleted as one.
        int previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);
        // At the end of the text the length is 0, so Delete changes nothing there, as Backspace
        // does at 0. In an "a" followed by "e" and a combining accent, with the caret at 3,
        // previous is 1 and Backspace leaves "a".
        int next = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        switch (key)
        {
            case EditKey.Backspace:
                Edit(text[..previous] + text[caretIndex..], previous);
                break;
            case EditKey.Delete:
                Edit(text[..caretIndex] + text[next..], caretIndex);
                break;
            case EditKey.Left or EditKey.Right:
                Edit(text, key == EditKey.Left ? previous : next);
                break;
            case EditKey.Home or EditKey.End:
                Edit(text, key == EditKey.Home ? 0 : text.Length);
                break;
            case EditKey.Paste:
                Insert(Clipboard.Text);
                break;
            case EditKey.Enter:
                EndEdit();
                break;
        }
    }

    private void Insert(string typed)
    {
        // Dropping control characters takes the line breaks out of a paste, which keeps the text
        // to one line.
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        // With 62 of 64 characters used, a paste of 5 has room for 2. If the last one that fits is
        // the first half of a surrogate pair it is left out too, since half a pair is not a
        // character.
        int room = Math.Clamp(MaxLength - text.Length, 0, typed.Length);
        if (room > 0 && char.IsHighSurrogate(typed[room - 1]))
            room--;
        Edit(text.Insert(caretIndex, typed[..room]), caretIndex + room);
    }

    private void Edit(string value, int newCaretIndex)
    {
        bool changed = value != text;
        (text, caretIndex) = (value, newCaretIndex);
        Show();
        if (changed)
            Changed?.Invoke(text);
    }

    private void Show()
    {
        label.Text = text;
        placeholder?.Active = text.Length == 0 && !IsEditing;
        caret.Active = IsEditing;
        editedAt = Time.RealNow;

        // The mark on the end keeps trailing spaces in the measure. A long text slides left to keep the caret in view.
        float caretX = IsEditing ? WidthOf(text[..caretIndex] + "|") - WidthOf("|") : 0;
        // With the caret at 300 in a window 200 wide, the slide is 104 and the caret lands at 196,
        // leaving just its own width of 4. Without editing, the start of the text shows.
        float slide = IsEditing ? Math.Max(0, caretX + CaretWidth - window.Width) : 0;
        label.At(-slide, 0);
        caret.At(caretX - slide, 0);
    }

    private float WidthOf(string part) => new TextLayout(part, label.Style, new Vector2(float.PositiveInfinity)).Size.X;

    private sealed class Keyboard(TextInput input) : Component
    {
        protected override void OnFrame() => input.ReadKeyboard();

        /// <summary>
        /// Being disabled ends the editing without raising EditEnded.
        /// </summary>
        protected override void OnDisable() => input.DropKeyboard();
    }
}
