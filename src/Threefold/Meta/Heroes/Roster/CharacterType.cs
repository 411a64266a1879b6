namespace Threefold;

/// <summary>The heroes. The value is also the hero's id and its place in the roster.</summary>
public enum CharacterType
{
    Crowboy,
    AhCherry,
    Shadow,
    Krypto,
    Apex,
    LadyBear,
    Spacy,
    ChefFork,
    Lisa,
}
