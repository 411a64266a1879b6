namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    private const float SameMoment = 0.01f;

    /// <summary>Lights the online reward's badge once the next reward falls due.</summary>
    private Routine? enableNotiOnlineReward;

    /// <summary>
    /// The online reward's badge: lit while a reward is due, else lit by a timer when the next one falls due.
    /// </summary>
    /// <param name="justReceiveReward">A reward was just claimed, so none is due now.</param>
    public void CheckNotiOnlineReward(bool justReceiveReward)
    {
        var record = OnlineRewardDatas.Load();
        if (record.ReceiveAllReward())
        {
            notiOnlineReward.Active = false;
            return;
        }
        long counted = DateTimeClientManager.instance.onlineTime;
        if (!justReceiveReward && record.HasOnlineReward(counted))
        {
            notiOnlineReward.Active = true;
            return;
        }
        notiOnlineReward.Active = false;
        float wait = (float)record.GetNextPeriod() * OnlineRewards.SecondsPerMinute - counted;
        if (Math.Abs(wait) <= SameMoment)
            return;
        enableNotiOnlineReward?.Stop();
        enableNotiOnlineReward = StartRoutine(ShowNotiOnlineRewardAfter(wait));
    }

    private IEnumerable<Wait> ShowNotiOnlineRewardAfter(float seconds)
    {
        yield return seconds > 0 ? Wait.RealSeconds(seconds) : Wait.NextFrame;
        notiOnlineReward.Active = true;
    }

    private void StopNotiOnlineReward()
    {
        enableNotiOnlineReward?.Stop();
        enableNotiOnlineReward = null;
    }
}
