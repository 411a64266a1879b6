namespace Threefold;

/// <summary>The chances of the three experience gems, which improve in stages as the waves go by.</summary>
public sealed class ExpDropTable
{
    private int _expWaveIndex;
    private int _expWaveTimeExist;
    private ExpDropCampaignDataSheet cacheDropWave = GetDropWaveCalculatedRate(0);

    public void InitExpDropData()
    {
        _expWaveIndex = _expWaveTimeExist = 0;
        cacheDropWave = GetDropWaveCalculatedRate(0);
    }

    /// <summary>Counts a tick that had a wave entry. The last stage lasts for good.</summary>
    public void UpdateExpDropWave()
    {
        if (++_expWaveTimeExist < cacheDropWave.duration)
            return;
        _expWaveTimeExist = 0;
        _expWaveIndex = Math.Min(_expWaveIndex + 1, ExpDropCampaignDataSheet.Count - 1);
        cacheDropWave = GetDropWaveCalculatedRate(_expWaveIndex);
    }

    /// <summary>The worth of the gem that an enemy will drop; 0 for none.</summary>
    public int GetExpDropAmount()
    {
        float draw = Rng.Value;
        return draw < cacheDropWave.dropRate1 ? 1
            : draw < cacheDropWave.dropRate3 ? 3
            : draw < cacheDropWave.dropRate5 ? 5
            : 0;
    }

    /// <summary>A stage's row with its rates added up into thresholds.</summary>
    private static ExpDropCampaignDataSheet GetDropWaveCalculatedRate(int waveIndex)
    {
        var row = ExpDropCampaignDataSheet.Get(waveIndex);
        return new ExpDropCampaignDataSheet
        {
            waveID = waveIndex,
            duration = row.duration,
            dropRate1 = row.dropRate1,
            dropRate3 = row.dropRate1 + row.dropRate3,
            dropRate5 = row.dropRate1 + row.dropRate3 + row.dropRate5,
        };
    }
}
