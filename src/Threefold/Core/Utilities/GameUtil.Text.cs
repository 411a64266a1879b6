/*
 * Turns numbers and durations into short display texts and does small string chores, keeping no
 * state. Number formats use the current culture, so separators can vary. The parsing methods throw
 * on text that is not a number.
 */
namespace Threefold;

/// <summary>Number and clock texts, Unix time and a few searches.</summary>
public static partial class GameUtil
{
    /// <summary>
    /// Each comma before the point divides by 1,000: 1,234,567 reads 1.23M.
    /// </summary>
    public static string ToKMB(long num) =>
        num.ToString(
            num switch
            {
                > -10_000 and < 10_000 => "0",
                > -1_000_000 and < 1_000_000 => "0,.#K",
                > -1_000_000_000 and < 1_000_000_000 => "0,,.##M",
                _ => "0,,,.###B",
            }
        );

    public static string ToK(long num) => num.ToString(num < 1_000 ? "#,0" : "0,.#K");

    /// <summary>
    /// Decimals shrink as the number grows: 12,340 reads 12.34K, but 123,400 reads 123.4K.
    /// </summary>
    public static string ToKMB2(long num) =>
        num.ToString(
            num switch
            {
                < 10_000 => "#,0",
                < 100_000 => "0,.##K",
                < 1_000_000 => "0,.#K",
                < 100_000_000 => "0,,.##M",
                < 1_000_000_000 => "0,,.#M",
                < 10_000_000_000 => "0,,,.##B",
                _ => "0,,,.#B",
            }
        );

    /// <summary>
    /// Negative numbers show as 0.
    /// </summary>
    public static string FormatNumber(long number) => Math.Max(0, number).ToString("N0").Replace(',', ' ');

    public static string GetFormatTimeFrom(float seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");

    /// <summary>
    /// Names only the largest unit that is not zero and drops the rest: 90,000 seconds, or 25
    /// hours, reads "1 Day".
    /// </summary>
    public static string ConvertSecondsToDate(string seconds) =>
        TimeSpan.FromSeconds(double.Parse(seconds)) switch
        {
            { Days: not 0 and var days } => $"{days} Day",
            { Hours: not 0 and var hours } => $"{hours} Hours",
            { Minutes: not 0 and var minutes } => $"{minutes} Minutes",
            var span => $"{span.Seconds} Seconds",
        };

    /// <summary>
    /// The dots come on top of the length, so a cut text is three longer. Null gives an empty
    /// string.
    /// </summary>
    public static string StringTooLong(string? text, int length) =>
        text?.Length > length ? text[..length] + "..." : text ?? "";

    /// <summary>
    /// Signs and points go too: "-1.5" becomes "15".
    /// </summary>
    public static string StrimStrongToNumber(string str) => string.Concat(str.Where(char.IsAsciiDigit));

    /// <summary>The pattern itself when it does not fit its arguments.</summary>
    public static string FormatString(string str, params object?[] arg)
    {
        try
        {
            return string.Format(str, arg);
        }
        catch (FormatException exception)
        {
            Log.Error(exception.Message);
            return str;
        }
    }

    public static string[] SplitString(string myString) => myString.Split(',');

    public static int ConverStringToInt(string myString) => int.Parse(myString);
}
