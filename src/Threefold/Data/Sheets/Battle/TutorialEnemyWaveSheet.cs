namespace Threefold;

/// <summary>The waves of the tutorial battle.</summary>
public sealed class TutorialEnemyWaveSheet : EnemyWave;
