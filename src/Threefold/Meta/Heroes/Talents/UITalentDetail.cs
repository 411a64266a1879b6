namespace Threefold;

/// <summary>A talent node: what it is, what it adds, and, for the next one to buy, its price and the buy button.</summary>
public sealed partial class UITalentDetail : PopupSingleton<UITalentDetail>
{
    private const int ActiveLook = 3;
    private const int UnavailableLook = 0;

    public TalentType talentType { get; private set; }
    public int upgradeCost { get; private set; }

    /// <summary>The node shown, which is the one that the buy button buys.</summary>
    public int id { get; private set; }

    public override void LoadData() { }

    public void SetViewNormalTalent(int id, bool isAvailable, bool isUnlock)
    {
        var node = talent_normalTreeSheet.Get(id);
        Show(TalentType.normal, id, UITalentManager.sprNormalTalentIcons[node.type], UITalentManager.sprNormalTalentBG);
        txtName.Text = Localization.Get($"Language/talent_normal_name_{node.type}");
        txtDescript.Text = Localization.Get($"Language/talent_normal_descript_{node.type}");
        txtBuff.Active = true;
        txtBuff.Text = BuffText(node.type, node.amount);
        txtCost.Text = Utils.RoundNumber(upgradeCost);
        ShowPurchase(isAvailable, isUnlock);
    }

    public void SetViewSpecialTalent(int id, bool isAvailable, bool isUnlock)
    {
        Show(TalentType.special, id, UITalentManager.sprSpecialTalentIcons[id], UITalentManager.sprSpecialTalentBG);
        txtName.Text = Localization.Get($"Language/talent_special_name_{id}");
        txtDescript.Text = Localization.Get($"Language/talent_special_descript_{id}");
        txtBuff.Active = false;
        txtCost.Text = $"{ResourcesManager.GetResource(ItemInfo.talentPoint)}/{Utils.RoundNumber(upgradeCost)}";
        ShowPurchase(isAvailable, isUnlock);
    }

    /// <summary>What a normal node of the kind adds, as the detail shows it.</summary>
    public static string BuffText(int type, float amount) =>
        (NormalTalentType)type switch
        {
            NormalTalentType.HP or NormalTalentType.ATK or NormalTalentType.REGEN or NormalTalentType.HEART => Buff(
                type,
                amount.ToText()
            ),
            NormalTalentType.DR => Buff(type, (amount * 100).ToText()),
            NormalTalentType.GLD => Buff(type, MathX.RoundToInt(amount * 100).ToString()),
            _ => "???",
        };

    private static string Buff(int type, string value) => Localization.Format($"Language/talent_buff_{type}", value);

    private void Show(TalentType tree, int id, Sprite icon, Sprite background)
    {
        (talentType, this.id, upgradeCost) = (tree, id, TalentDatas.UpgradeCost(tree, id));
        (imgTalentIcon.Sprite, imgTalentBG.Sprite) = (icon, background);
        imgResource.Sprite = sprResources[(int)tree];
    }

    private void ShowPurchase(bool isAvailable, bool isUnlock)
    {
        bool isNext = isAvailable && !isUnlock;
        objCost.Active = !isAvailable || isNext;
        buttonPurchase.Active = isNext;
        learned.Active = isAvailable && isUnlock;
        bool affordable = ResourcesManager.CheckResource(TalentDatas.Currency(talentType), upgradeCost);
        buttonPurchase.Background.Sprite = CacheGame.instance.sprButtonsType0[
            affordable ? ActiveLook : UnavailableLook
        ];
        buttonPurchase.Interactable = true;
        VexoManager.Log($"Talent detail {talentType} {id}: available {isAvailable}, bought {isUnlock}");
    }

    /// <summary>
    /// Buys the node shown, and only while it is still the next of its tree that the commander may buy: a tap that
    /// lands during the popup's exit, or on a popup drawn before the tree moved on, buys nothing.
    /// </summary>
    private void PurchaseSkill()
    {
        var (tree, node, cost) = (talentType, id, upgradeCost);
        var payment = Payment.Tap(this).Check(TalentDatas.Cache.IsNext(tree, node));
        if (!payment)
            return;
        payment
            .Spend(TalentDatas.Currency(tree), cost, ResourceChangeSource.UpgradeTalent)
            .Do(() => TalentDatas.Cache.Unlock(tree, node))
            .Save(TalentDatas.Cache)
            .Do(() => Bought(tree))
            .Quest(quests => quests.OnUpgradeSkillTree());
        // The account goes up whether the wallet paid or not.
        Payment.Begin().Upload();
    }

    private void Bought(TalentType tree)
    {
        buttonPurchase.Interactable = false;
        HidePopup();
        if (UITalentManager.instance is not { } page)
            return;
        if (tree == TalentType.normal)
            page.UpdateDataNormalTalent();
        else
            page.UpdateDataSpecialTalent();
    }
}
