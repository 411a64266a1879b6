namespace Threefold;

public static partial class GameUtil
{
    public static bool IsOnline => Device.IsOnline;

    public static void CopyToClipboard(string str) => Clipboard.Text = str;

    /// <summary>Sends a line to the developers' chat and forgets it. Failures stay unlogged: the address holds the token.</summary>
    public static void SendLog(string str)
    {
        string token = AppSettings.Get<string>("outside.chatBot.token");
        string chat = Uri.EscapeDataString(AppSettings.Get<string>("outside.chatBot.chatId"));
        WebRequests
            .Get("outside.chatBot.host", $"/bot{token}/sendMessage?chat_id={chat}&text={Uri.EscapeDataString(str)}")
            .ContinueWith(sent => sent.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
