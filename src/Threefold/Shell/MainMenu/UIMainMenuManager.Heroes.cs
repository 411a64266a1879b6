/*
 * Opens the popups about one hero. Each screen is kept between openings, so its SetView must
 * replace whatever the hero before left there.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowCharacterInfo(CharacterAsset characterAsset) =>
        Open(popupCharacterInfo, MenuLayer.Popups, popup => popup.SetView(characterAsset));

    public void ShowLevelUpInfo(CharacterAsset characterAsset) =>
        Open(popupLevelUpInfo, MenuLayer.Popups, popup => popup.SetView(characterAsset));

    public void ShowAscensionInfo(CharacterAsset characterAsset) =>
        Open(popupAscensionInfo, MenuLayer.Popups, popup => popup.SetView(characterAsset));

    /// <summary>
    /// Takes the character's number, where the other three openers take its asset.
    /// </summary>
    public void ShowPopupPreviewAscension(int charID) =>
        Open(uIPreviewAscension, MenuLayer.Popups, popup => popup.SetView(charID));
}
