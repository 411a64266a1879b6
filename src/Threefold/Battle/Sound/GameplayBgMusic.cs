namespace Threefold;

/// <summary>The battle tracks; a battle's wave data names one.</summary>
public enum GameplayBgMusic
{
    Normal,
    Underwater,
}
