namespace Threefold;

/// <summary>One hero's progress.</summary>
public sealed class CharacterData(int id)
{
    public int id = id;

    /// <summary>Where older saves kept the unlock, which now lives in the wallet. Only the migration reads it.</summary>
    public bool isUnlocked;

    /// <summary>All the book experience ever fed to this hero.</summary>
    public int progressUpgrade;

    /// <summary>Counted from 0; screens show one more.</summary>
    public int levelUpgrape;

    /// <summary>All the shards ever spent on this hero.</summary>
    public int progressAscension;
    public int levelAscension;

    public CharacterData Clone() => (CharacterData)MemberwiseClone();
}
