namespace Threefold.Tests;

/// <summary>The settings' number of each language, for a screen test that must hold in all of them.</summary>
public static class EveryLanguage
{
    public static TheoryData<int> Ids => [.. Enumerable.Range(0, Localization.Languages.Count)];
}
