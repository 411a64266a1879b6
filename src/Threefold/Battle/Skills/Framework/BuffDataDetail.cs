namespace Threefold;

/// <summary>A buff together with the words for it.</summary>
public sealed record BuffDataDetail(string description, BuffStat buffStat);
