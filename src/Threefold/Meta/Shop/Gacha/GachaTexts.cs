namespace Threefold;

/// <summary>Texts that the gacha pages write alike.</summary>
internal static class GachaTexts
{
    /// <summary>The price colours of a button that the player can and cannot pay.</summary>
    public static readonly Color Available = Color.White;
    public static readonly Color Unavailable = Color.Hex("#ff8478");

    public static void ShowPrice(Label text, string price, bool affordable, Color available, Color unavailable)
    {
        text.Text = price;
        text.Color = affordable ? available : unavailable;
    }

    public static string ResetIn(double secondsLeft) =>
        $@"{Localization.Get("Language/reset_in")}: {TimeSpan.FromSeconds(secondsLeft):hh\:mm\:ss}";

    /// <summary>A counter in a description, in the page's colour, with the words in the count's form.</summary>
    public static string Describe(string term, string color, int count) =>
        Localization.FormatCounted($"Language/{term}", count, $"<color={color}>{count}</color>");

    /// <summary>The caption of a button that opens <paramref name="count"/> chests, in the language's word order.</summary>
    public static string Open(int count) => Localization.Format("Language/open_count", count);

    /// <summary>The caption of a button that pulls <paramref name="count"/> heroes, in the language's word order.</summary>
    public static string Pull(int count) => Localization.Format("Language/gacha_pull_count", count);
}
