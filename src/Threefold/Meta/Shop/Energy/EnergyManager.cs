using System.Globalization;

namespace Threefold;

/// <summary>Refills energy by one every four minutes: with a countdown in the menu, and by catching up on time away.</summary>
public sealed class EnergyManager : Component
{
    public const long SECONDS_RETURN = 240;

    private const string PREF_TIME_E_COUNTER = "TimeCounter";

    private readonly Chip objReturnEnergy = Ui.Counter(Ui.Glyph("clock")).Named("EnergyCountdown").Hidden();
    private bool isCounting;

    private EnergyManager() => View = new Stack(objReturnEnergy).Named(nameof(EnergyManager)).Hidden();

    /// <summary>Holds the countdown. It starts switched off, and energy returns only while it is on.</summary>
    public UiNode View { get; }

    /// <summary>Seconds until the next energy.</summary>
    public static long timeCounterEnergy
    {
        get =>
            long.TryParse(SDKPlayerPrefs.GetString(PREF_TIME_E_COUNTER, ""), out long seconds)
                ? seconds
                : SECONDS_RETURN;
        set =>
            SDKPlayerPrefs.SetString(
                PREF_TIME_E_COUNTER,
                (value is >= 0 and <= SECONDS_RETURN ? value : SECONDS_RETURN).ToString(CultureInfo.InvariantCulture)
            );
    }

    private Label txtTimeEnergy => objReturnEnergy.Caption;

    private static bool IsFull => ResourcesManager.CheckResource(ItemInfo.energy, ResourceDatas.Cache.CurrentMaxEnergy);

    public static EnergyManager Build()
    {
        var manager = new EnergyManager();
        return manager.View.Add(manager);
    }

    /// <summary>Grants the energy earned since counting stopped, and counts on.</summary>
    public void LoadData()
    {
        // Time that the countdown has already seen must not be caught up on as well.
        StopCountingEnergy();

        // No reloading: the daily reset gets here with changes still unsaved, when it ends a monthly pack.
        var (record, wallet) = (EnergyShopDatas.Cache, ResourceDatas.Cache);
        long now = DateTimeClientManager.currentTimeStampSeconds;
        long gained = Advance(now - record.timeStartReturnEnergy);
        int maximum = wallet.CurrentMaxEnergy;
        if (!record.inited)
            (record.inited, wallet.energy, timeCounterEnergy) = (true, maximum, SECONDS_RETURN);
        else if (wallet.energy < maximum)
            wallet.energy = (int)Math.Min(wallet.energy + gained, maximum);
        wallet.Save();
        record.timeStartReturnEnergy = now;
        record.Save();

        isCounting = true;
        ResourcesManager.Current.SetResource(ItemInfo.energy, wallet.energy);
    }

    /// <summary>Stamps the time to catch up from. A second stop keeps the first one's stamp.</summary>
    public void StopCountingEnergy()
    {
        if (!isCounting)
            return;
        isCounting = false;
        EnergyShopDatas.Cache.timeStartReturnEnergy = DateTimeClientManager.currentTimeStampSeconds;
        EnergyShopDatas.Cache.Save();
        StopAllRoutines();
    }

    protected override void OnEnable()
    {
        var wallet = ResourcesManager.Current;
        wallet.OnResourceChangeV2[ItemTypeV2.Energy] += OnEnergyResourcesChange;
        wallet.OnMaxEnergyChange += OnMaxEnergyChange;
        LoadData();
    }

    protected override void OnDisable()
    {
        if (ResourcesManager.instance is { } wallet)
        {
            wallet.OnResourceChangeV2[ItemTypeV2.Energy] -= OnEnergyResourcesChange;
            wallet.OnMaxEnergyChange -= OnMaxEnergyChange;
        }
        StopCountingEnergy();
    }

    protected override void OnApplicationFocus(bool focused) => OnApplicationPause(!focused);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            StopCountingEnergy();
        else if (IsLive)
            LoadData();
    }

    /// <summary>Runs the stored countdown on by some seconds, and returns how often it ran out.</summary>
    private static long Advance(long elapsed)
    {
        long overdue = elapsed - timeCounterEnergy;
        timeCounterEnergy = overdue > 0 ? SECONDS_RETURN - overdue % SECONDS_RETURN : -overdue;
        return overdue > 0 ? overdue / SECONDS_RETURN + 1 : 0;
    }

    private static void AddEnergyByCounter()
    {
        timeCounterEnergy = SECONDS_RETURN;
        if (!IsFull)
            ResourcesManager.Current.AddResource(
                ResourceChangeSource.EnergyFill,
                new ResourcesItemV2(ItemInfo.energy, 1)
            );
    }

    // A pack can end at midnight with the game in the background, where counting has to stay stopped.
    private void OnMaxEnergyChange()
    {
        bool wasCounting = isCounting;
        LoadData();
        if (!wasCounting)
            StopCountingEnergy();
    }

    private void OnEnergyResourcesChange()
    {
        objReturnEnergy.Active = !IsFull;
        if (isCounting && !IsFull)
            StartCountDown(timeCounterEnergy);
    }

    private void StartCountDown(long timer)
    {
        StopAllRoutines();
        StartRoutine(CountDown(timer));
    }

    // The grant raises the wallet's event, and that starts the next countdown.
    private IEnumerable<Wait> CountDown(long timer)
    {
        while (timer > 0)
        {
            txtTimeEnergy.Text = GameUtil.GetFormatTimeFrom(timer);
            yield return Wait.RealSeconds(1);
            timeCounterEnergy = --timer;
        }
        AddEnergyByCounter();
    }
}
