namespace Threefold;

/// <summary>One mail, or the template of one.</summary>
public sealed class BaseMail
{
    public string title = "";
    public string content = "";
    public ResourcesItemV2[] rewardItems = [];
    public ClaimOption claimOption;
    public bool isClaimed;
    public bool isOpened;
    public MailType type;

    /// <summary>A mail that can be changed without touching this one. The two share their rewards.</summary>
    public BaseMail DeepCopy() => ShallowCopy();

    public BaseMail ShallowCopy() => (BaseMail)MemberwiseClone();
}
