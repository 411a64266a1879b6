namespace Threefold;

// The kill combo: kills that follow each other before a timer runs out climb through ranks that buff the squad, and
// each is rated by how much of the timer was left.
public sealed partial class PlayerScores
{
    private readonly CharStatType comboBuffStat = ComboLooks.Load().comboBuffStat;

    private int _comboCount;
    private int _lastComboCount;

    /// <summary>The next rank, and the count that reaches it.</summary>
    private int _comboID;
    private int _nextComboMark;
    private bool isReachMaxCombo;

    /// <summary>The rank whose buff the squad has.</summary>
    private int buffComboID;

    /// <summary>What is left of the timer, and its length at this rank.</summary>
    private float _timeReset;
    private float timeReset;

    /// <summary>The tier and the points that a kill would get now.</summary>
    private int _perfectKillIndex;
    private int _perfectKillScore;
    private bool signalUnpause;

    public int highestKillStreak { get; private set; }

    /// <summary>The kills in each rating tier.</summary>
    public int[] perfectKillCount { get; private set; } = [];

    /// <summary>Holds the combo's timer, as during a boss fight.</summary>
    public bool isPause { get; set; }

    public static (int Tier, int Points) FindPerfectKillScoreIndex(float comboResetProg)
    {
        var rules = Rules;
        for (int tier = 0; tier < rules.perfectKill.Length; tier++)
        {
            if (rules.perfectKill[tier] < comboResetProg)
                return (tier, rules.perfectPoint[tier]);
        }
        return (rules.perfectKill.Length - 1, 0);
    }

    public void Pause(bool enable) => isPause = enable;

    /// <summary>Lets the timer run again from the next kill.</summary>
    public void DelayUnPauseCombo() => signalUnpause = true;

    public float GetTimeCountCombo() => isPause ? 0 : Time.Delta;

    private static float BuffOf(int rank) => EnemyComboDataSheet.Get(rank).buffAmount;

    private void AddCombo()
    {
        if (signalUnpause)
            isPause = signalUnpause = false;
        highestKillStreak = Math.Max(highestKillStreak, ++_comboCount);
        perfectKillCount[_perfectKillIndex]++;
        score += _perfectKillScore;
    }

    private void UpdateCombo()
    {
        if (_lastComboCount < _comboCount)
        {
            IncreaseCombo();
            perfectKillTextPanel.AddText(_perfectKillIndex);
        }
        if (_timeReset < 0)
        {
            ResetCombo();
        }
        else if (_timeReset > 0)
        {
            _timeReset -= GetTimeCountCombo();
            float progress = _timeReset / timeReset;
            (_perfectKillIndex, _perfectKillScore) = FindPerfectKillScoreIndex(progress);
            comboInfo.SetProgress(progress);
            comboInfo.UpdateComboCount(_comboCount);
        }
        _lastComboCount = _comboCount;
    }

    /// <summary>Restarts the timer, and climbs at most one rank.</summary>
    private void IncreaseCombo()
    {
        if (_comboCount >= _nextComboMark && !isReachMaxCombo)
        {
            if (_comboID > 0)
            {
                comboInfo.ShowCombo(_comboID);
                OnComboRankIncrease(_comboID);
            }
            timeReset = EnemyComboDataSheet.Get(_comboID).resetTime;
            isReachMaxCombo = _comboID + 1 >= EnemyComboDataSheet.Count;
            if (!isReachMaxCombo)
                _nextComboMark = EnemyComboDataSheet.Get(++_comboID).mark;
        }
        _timeReset = timeReset;
    }

    private void OnComboRankIncrease(int comboID)
    {
        ApplyRankBuff(comboID);
        comboInfo.UpdateBuffText(Localization.Format("Language/talent_buff_1", $"{(BuffOf(comboID) * 100).ToText()}%"));
    }

    private void ResetCombo()
    {
        ApplyRankBuff(0);
        comboInfo.ResetCombo();
        isReachMaxCombo = false;
        _lastComboCount = _nextComboMark = _comboCount = _comboID = 0;
        _timeReset = 0;
    }

    private void ApplyRankBuff(int rank)
    {
        playerManager.AddBuff(new BuffStat(comboBuffStat, BuffOf(rank) - BuffOf(buffComboID)));
        playerManager.playerSkills.ReactiveAllSkill();
        buffComboID = rank;
    }
}
