namespace Threefold;

/// <summary>A bonus card of coins or health that stands on its own: pressing it closes nothing and is not a pick.</summary>
public sealed class SkillSlotMaxLevel : PressButton
{
    public enum MaxLvBuff
    {
        Health,
        Coin,
    }

    private readonly MaxLvBuff statBuff;
    private readonly float amout;
    private readonly Label skillName;
    private readonly Label textAmount;

    /// <param name="amout">Coins, or the share of max HP that each hero regains.</param>
    public SkillSlotMaxLevel(MaxLvBuff statBuff, float amout)
        : base(nameof(SkillSlotMaxLevel), onClick: null)
    {
        (this.statBuff, this.amout) = (statBuff, amout);
        var icon = new Image(statBuff == MaxLvBuff.Coin ? "items/gold" : "items/stat_hp");
        var words = Ui.Column(
            Ui.Text("", Theme.CardHeading).Out(out skillName),
            Ui.Text("", Theme.CardBody).Out(out textAmount)
        );
        this.Wide(SkillSlotItem.CardSize.X);
        Body.With(Ui.Card(Ui.Row(icon, words.Flex())));
        Clicked += SelectSkill;
    }

    public void SelectSkill()
    {
        if (statBuff == MaxLvBuff.Coin)
        {
            (skillName.Text, textAmount.Text) = ("More coins", $"+{amout.ToText()} coins");
            PlayerManager.Current.AddCollectedGold((int)amout);
        }
        else
        {
            (skillName.Text, textAmount.Text) = ("Regenation", $"{Utils.RoundNumber(amout * 100)}% health");
            PlayerManager.Current.squads.HealSquad(amout);
        }
    }
}
