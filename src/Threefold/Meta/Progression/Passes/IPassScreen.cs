namespace Threefold;

/// <summary>What a pass's rows and markers ask of their screen.</summary>
public interface IPassScreen
{
    PassLooks Looks { get; }

    /// <summary>Whether the player's progress has reached the tier.</summary>
    bool IsReached(int id);

    /// <summary>The tiers claimed on that track, read from the record.</summary>
    IReadOnlyList<int> Claimed(bool premium);

    /// <summary>Whether that track can be claimed at all: the free one always, the premium one once it is owned.</summary>
    bool CanClaim(bool premium);

    ResourcesItemV2 Reward(int id, bool premium);

    void Claim(UIPassItem row);
}
