using System.Text.RegularExpressions;

namespace Threefold.Engine;

/// <summary>The one piece of markup that texts know: <c>&lt;color=#RRGGBB[AA]&gt;…&lt;/color&gt;</c>, which nests.</summary>
public static partial class RichText
{
    public static string Colored(object text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";

    /// <summary>The text without its tags.</summary>
    public static string Plain(string text) => text.Contains('<') ? Tag().Replace(text, "") : text;

    /// <summary>The stretches between tags, each with the colour that is in force there, if any.</summary>
    internal static IEnumerable<(string Text, Color? Color)> Spans(string text)
    {
        var open = new Stack<Color?>([null]);
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            if (tag.Index > start)
                yield return (text[start..tag.Index], open.Peek());
            start = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
                open.Push(Color.Hex(tag.Groups[1].Value));
            else if (open.Count > 1)
                open.Pop();
        }
        if (start < text.Length)
            yield return (text[start..], open.Peek());
    }

    [GeneratedRegex("<color=#([0-9a-f]{6}|[0-9a-f]{8})>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
