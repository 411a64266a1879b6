namespace Threefold;

/// <summary>Whatever loads and plays adverts. Each kind of advert is a unit, known by its id.</summary>
public interface IAdPlayer
{
    event Action<string, AdPlayerEvent>? Reported;

    /// <summary>Whether adverts can be fetched at all.</summary>
    bool IsReachable { get; }

    void Initialize(string key, Action onInitialized);
    bool IsReady(string unitId);
    void Load(string unitId);
    void Show(string unitId);
}

public enum AdPlayerEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,

    /// <summary>Comes before <see cref="Hidden"/>, and not at all for an advert that was skipped.</summary>
    RewardReceived,
    Hidden,
    RevenuePaid,
}
