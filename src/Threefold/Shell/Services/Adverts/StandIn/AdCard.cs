namespace Threefold;

/// <summary>
/// Stands where an advert service would: a card that says so, runs for a few seconds of real time and can be skipped.
/// It needs no network.
/// </summary>
public sealed partial class AdCard : Singleton<AdCard>, IAdPlayer
{
    public const float Seconds = 3;

    /// <summary>The card goes on taking input until its result has reached the screen that asked.</summary>
    private const float LingerSeconds = 0.15f;

    private readonly HashSet<string> loaded = [];
    private bool skipped;

    public event Action<string, AdPlayerEvent>? Reported;

    public bool IsReachable => Device.OnlineOverride ?? true;
    public bool IsShowing => card.Active;

    /// <summary>Makes every load fail.</summary>
    public bool NoFill { get; set; }

    /// <summary>Makes every showing fail.</summary>
    public bool FailsToDisplay { get; set; }

    public void Initialize(string key, Action onInitialized) => MainThread.Post(onInitialized);

    public bool IsReady(string unitId) => loaded.Contains(unitId) && !IsShowing;

    public void Load(string unitId) =>
        MainThread.Post(() =>
        {
            if (!NoFill)
                loaded.Add(unitId);
            Reported?.Invoke(unitId, NoFill ? AdPlayerEvent.LoadFailed : AdPlayerEvent.Loaded);
        });

    public void Show(string unitId)
    {
        if (loaded.Remove(unitId) && !FailsToDisplay)
            StartRoutine(Play(unitId));
        else
            Reported?.Invoke(unitId, AdPlayerEvent.DisplayFailed);
    }

    private void Skip() => skipped = true;

    private IEnumerable<Wait> Play(string unitId)
    {
        skipped = false;
        card.Active = true;
        Reported?.Invoke(unitId, AdPlayerEvent.Displayed);
        for (float watched = 0; watched < Seconds && !skipped; watched += Time.RealDelta)
        {
            progress.Value = watched / Seconds;
            yield return Wait.NextFrame;
        }

        if (!skipped && unitId == GameSDKSettings.RewardedAdUnitId)
            Reported?.Invoke(unitId, AdPlayerEvent.RewardReceived);
        Reported?.Invoke(unitId, AdPlayerEvent.Hidden);
        yield return Wait.RealSeconds(LingerSeconds);
        card.Active = false;
    }
}
