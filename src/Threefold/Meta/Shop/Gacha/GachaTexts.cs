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

    /// <summary>A counter in a description, in the page's colour.</summary>
    public static string Describe(string term, string color, int count) =>
        Localization.Format($"Language/{term}", $"<color={color}>{count}</color>");
}
