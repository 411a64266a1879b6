namespace Threefold.Engine;

/// <summary>A language that texts come in. Its code names its file in content/text and guides the choice of fonts.</summary>
public sealed record TextLanguage(string Name, string Code)
{
    public string File => $"text/{Code}.json";

    /// <summary>
    /// The tag that the system's fonts are asked with. A bare "zh" matches the Japanese forms of the Han characters
    /// first, so Chinese, written in simplified characters, names its region.
    /// </summary>
    public string FontLanguage { get; init; } = Code;

    public PluralRule Plurals { get; init; } = PluralRule.None;
}
