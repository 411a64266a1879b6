namespace Threefold;

/// <summary>The waves of the battle modes.</summary>
public sealed class BattleModeEnemyWaveSheet : EnemyWave;
