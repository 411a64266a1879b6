namespace Threefold;

public enum EventID
{
    None,
    Change_Language,
    OnBGMChange,
}
