namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowCharacterInfo(CharacterAsset characterAsset) =>
        Open(UICharacterInfo.Recipe, MenuLayer.Popups, popup => popup.SetView(characterAsset));

    public void ShowLevelUpInfo(CharacterAsset characterAsset) =>
        Open(UILevelUpInfo.Recipe, MenuLayer.Popups, popup => popup.SetView(characterAsset));

    public void ShowAscensionInfo(CharacterAsset characterAsset) =>
        Open(UIAscensionInfo.Recipe, MenuLayer.Popups, popup => popup.SetView(characterAsset));

    public void ShowPopupPreviewAscension(int charID) =>
        Open(UIPreviewAscension.Recipe, MenuLayer.Popups, popup => popup.SetView(charID));
}
