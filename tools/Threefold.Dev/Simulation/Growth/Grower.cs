namespace Threefold.Dev;

/// <summary>
/// Between battles, spends what they earned as a sensible player would, step by step through the real screens, and
/// keeps count of what it paid. A step that throws is reported and the others go on.
/// </summary>
/// <param name="battles">Makes a run for a battle that a step starts; without it, steps start none.</param>
/// <param name="spends">
/// False for a player who never spends: they seat the heroes they are given, wear the gear that drops and play on in
/// the newest chapter, and pay for nothing.
/// </param>
public sealed class Grower(TestGame game, Func<BattleRun>? battles = null, bool spends = true)
{
    private static readonly ItemInfo[] Keys =
    [
        .. Enum.GetValues<KeyType>().Select(key => new ItemInfo(ItemTypeV2.Key, (int)key)),
    ];

    private readonly MenuHand hand = new(game) { Battles = battles };
    private readonly List<IGrowthStep> steps = spends
        ? Steps()
        : [new FillSquad(), new QuickEquip(), new ChooseNewestChapter()];

    /// <summary>What the steps took for nothing.</summary>
    public Takings Taken => hand.Taken;

    /// <summary>The menu's tutorials that the steps were led through to their end.</summary>
    public IEnumerable<TutorialId> TutorialsFollowed => hand.Followed;

    public long GoldSpent { get; private set; }
    public long GemsSpent { get; private set; }
    public long KeysSpent { get; private set; }

    /// <summary>Battle-mode battles played to their end.</summary>
    public int ModesPlayed => steps.OfType<PlayBattleModes>().Sum(step => step.Played);

    /// <summary>Exceptions that the steps threw.</summary>
    public int Faults { get; private set; }

    /// <summary>Times that a wallet balance was found below zero: what was spent that the account lacked.</summary>
    public int Overdrafts { get; private set; }

    public static (float Attack, float Hp) LeaderPower
    {
        get
        {
            var heroes = CharacterDatas.Load();
            return heroes.GetStatSet(heroes.squadCharacter[0]);
        }
    }

    /// <summary>Closes whatever the menu has opened, and goes back to the home page.</summary>
    public void Dismiss() => hand.Dismiss();

    public void Grow()
    {
        hand.Dismiss();
        foreach (var step in steps)
        {
            var before = Wallet();
            try
            {
                step.Take(hand);
            }
            catch (Exception fault)
            {
                Faults++;
                Console.Error.WriteLine($"{step.GetType().Name}: {fault}");
            }
            hand.Dismiss();
            Count(before, Wallet());
        }
    }

    private static List<IGrowthStep> Steps()
    {
        var equip = new QuickEquip();
        // Battles first: each leaves for a new menu, and the other steps then fill it with their screens as always.
        return
        [
            new PlayBattleModes(),
            new PlayTrial(),
            new ClaimOnlineReward(),
            new ClaimDailyLogin(),
            new TakeFreeShop(),
            new TakeSupplies(),
            new ClaimPasses(),
            new ClaimExpedition(),
            new ClaimMail(),
            new OpenChests(),
            new PullHeroes(),
            equip,
            new UpgradeGear(),
            new FuseAll(equip),
            new GrowHeroes(),
            new BuyTalents(),
            new FillSquad(),
            new ClaimQuests(),
            new ChooseNewestChapter(),
        ];
    }

    private static long[] Wallet() =>
        [MenuHand.Held(ItemInfo.gold), MenuHand.Held(ItemInfo.gem), Keys.Sum(key => (long)MenuHand.Held(key))];

    private void Count(long[] before, long[] after)
    {
        GoldSpent += Math.Max(0, before[0] - after[0]);
        GemsSpent += Math.Max(0, before[1] - after[1]);
        KeysSpent += Math.Max(0, before[2] - after[2]);
        Overdrafts += after.Count(held => held < 0);
    }
}
