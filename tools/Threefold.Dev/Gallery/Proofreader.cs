namespace Threefold.Dev;

/// <summary>Finds the texts on the screen that a player could not read.</summary>
public static class Proofreader
{
    /// <summary>In canvas units: 12 pixels in the default window.</summary>
    private const float SmallestReadable = 24;

    /// <summary>One line for each fault of the frame just drawn, and for each term that was asked for in vain.</summary>
    public static IEnumerable<string> Read()
    {
        foreach (var label in UiSystem.ActiveCanvases.SelectMany(ShownLabels))
        {
            if (FaultOf(label) is { } fault)
                yield return $"\"{label.Text.ReplaceLineEndings(" ")}\" {fault}";
        }
        foreach (string term in Localization.MissingTerms)
            yield return $"there is no term {term}";
    }

    private static string? FaultOf(Label label) =>
        label switch
        {
            { LacksGlyph: true } => "has a character that no installed font can show",
            { IsClipped: true } => "does not fit its label",
            _ when label.Layout.Size.X > Screen.Width => "is wider than the screen",
            { Layout.SplitsWord: true } => "is broken in the middle of a word",
            { Layout.FontSize: < SmallestReadable and var size } when size < label.Style.Size =>
                $"has shrunk to {size:0} units, too small to read",
            _ => null,
        };

    private static IEnumerable<Label> ShownLabels(Node node)
    {
        if (!node.Active || node is UiNode { Opacity: <= 0 } || node.LocalScale.X * node.LocalScale.Y == 0)
            return [];
        var below = node.Children.Where(child => child is not Canvas).SelectMany(ShownLabels);
        return node is Label { Visible: true, Alpha: > 0, Text.Length: > 0 } label ? below.Prepend(label) : below;
    }
}
