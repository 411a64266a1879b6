namespace Threefold;

/// <summary>The level in progress, as older builds kept it in the preferences.</summary>
public sealed class SavedLevelData
{
    public int level;

    public bool ValidData(int level)
    {
        if (level != this.level)
            Log.Error("VALID DATA ERROR: NOT SAME LEVEL");
        return level == this.level;
    }

    public void SaveNewData(int level) => this.level = level;
}
