namespace Threefold.Engine;

/// <summary>A language that texts come in. Its code names its file in content/text and guides the choice of fonts.</summary>
public sealed record TextLanguage(string Name, string Code)
{
    public string File => $"text/{Code}.json";
}
