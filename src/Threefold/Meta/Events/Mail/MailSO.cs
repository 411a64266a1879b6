namespace Threefold;

/// <summary>The templates of the mails that the game sends. Their titles and bodies are terms.</summary>
public sealed class MailSO
{
    public const string Path = "assets/events/mail.json";

    public const int Welcome = 0;
    public const int Rookie = 1;
    public const int LevelSupply = 2;
    public const int ChapterSupply = 3;

    public required BaseMail[] mail;

    public static MailSO Load() => Content.ReadJson<MailSO>(Path);

    /// <summary>A mail from a template, in the current language. A supply mail's title shows the number.</summary>
    public BaseMail Write(int template, int number = 0)
    {
        var letter = mail[template].DeepCopy();
        letter.title = string.Format(Localization.Get(letter.title), number);
        letter.content = Localization.Get(letter.content);
        return letter;
    }
}
