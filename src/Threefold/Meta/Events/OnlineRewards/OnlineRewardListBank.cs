namespace Threefold;

/// <summary>The online-time rewards as the content of a circular list: entry i is the sheet's row i.</summary>
public static class OnlineRewardListBank
{
    public static OnlineRewardSheet GetListContent(int index) => OnlineRewardSheet.Get(index);

    public static int GetListLength() => OnlineRewardSheet.Count;
}
