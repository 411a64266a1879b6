namespace Threefold;

/// <summary>Texts that the gacha pages write alike.</summary>
internal static class GachaTexts
{
    public static string ResetIn(double secondsLeft) =>
        $@"{Localization.Get("Language/reset_in")}: {TimeSpan.FromSeconds(secondsLeft):hh\:mm\:ss}";

    /// <summary>A counter in a description, in the page's colour.</summary>
    public static string Describe(string term, string color, int count) =>
        Localization.Format($"Language/{term}", $"<color={color}>{count}</color>");
}
