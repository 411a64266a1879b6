namespace Threefold;

/// <summary>
/// An older way into a battle: it opens the battle scene by itself, with no loader, and starts on the first hero. No
/// scene holds it; the menu starts battles through <see cref="MainMenuManager"/>.
/// </summary>
public sealed class HomeManager : Component
{
    public const string IdCharacterKey = "idCharacter";

    static HomeManager() => StaticState.OnReset(() => idCharacter = 0);

    /// <summary>The hero that a battle started here would lead with.</summary>
    public static int idCharacter { get; private set; }

    public static void StartCampaign() => SceneCatalog.Load(SceneNames.GAMEPLAY);

    protected override void OnStart()
    {
        idCharacter = 0;
        Preferences.SetInt(IdCharacterKey, idCharacter);
    }
}
