namespace Threefold;

/// <summary>The kinds of mail.</summary>
public enum MailType
{
    Rookie,
    Welcome,
    Supply,
}
