namespace Threefold;

/// <summary>The player's language and switches.</summary>
public sealed class SettingDatas : Orvanta.BaseData<SettingDatas>
{
    /// <summary>A value of <see cref="Language"/>.</summary>
    public int idLanguage;
    public bool isOnSound = true;
    public bool isOnMusic = true;
    public bool isOnVibriation = true;

    /// <summary>Switches the texts to a language, without storing the choice. An unknown id changes nothing.</summary>
    public void SetLanguage(int language)
    {
        VexoManager.Log("SetLanguage: " + idLanguage);
        if (Enum.IsDefined((Language)language))
            Localization.CurrentLanguage = Localization.Languages[language].Name;
    }
}
