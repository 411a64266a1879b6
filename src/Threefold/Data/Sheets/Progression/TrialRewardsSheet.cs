namespace Threefold;

/// <summary>The first-clear rewards of a trial, and the skill combo that its second star asks for.</summary>
public sealed class TrialRewardsSheet : ISheetRow
{
    public int trialID;
    public int[] reward1 = [];
    public int[] reward2 = [];
    public int[] reward3 = [];
    public int[] reward4 = [];
    public int comboRequire;
}
