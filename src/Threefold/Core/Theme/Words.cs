namespace Threefold;

/// <summary>What a widget says. A plain string is a term, which follows the language; <see cref="Ui.Literal"/> is shown as it stands.</summary>
public readonly record struct Words(string Value, bool IsTerm)
{
    /// <summary>The name of a node that says this: "give_up" and "Give up!" are both "GiveUp".</summary>
    public string NodeName =>
        string.Concat(
            Value[(Value.LastIndexOf('/') + 1)..]
                .Split(['_', ' '], StringSplitOptions.RemoveEmptyEntries)
                .SelectMany(word => char.ToUpperInvariant(word[0]) + word[1..])
                .Where(char.IsLetterOrDigit)
        );

    /// <summary>An empty string says nothing, for a label that the screen fills in later.</summary>
    public static implicit operator Words(string term) => new(term, IsTerm: term.Length > 0);

    public Label ToLabel(TextStyle style) => IsTerm ? new Label("", style) { Term = Value } : new Label(Value, style);
}
