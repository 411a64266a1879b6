namespace Threefold;

/// <summary>The waves of campaign and trial battles.</summary>
public sealed class ChapterEnemyWaveSheet : EnemyWave;
