namespace Threefold;

/// <summary>A bonus card of coins or health that stands on its own: pressing it closes nothing and is not a pick.</summary>
public sealed class SkillSlotMaxLevel : PressButton
{
    public enum MaxLvBuff
    {
        Health,
        Coin,
    }

    private const float CardHeight = 200;

    private readonly MaxLvBuff statBuff;
    private readonly float amout;

    /// <param name="amout">Coins, or the share of max HP that each hero regains.</param>
    public SkillSlotMaxLevel(MaxLvBuff statBuff, float amout)
        : base(nameof(SkillSlotMaxLevel), onClick: null)
    {
        (this.statBuff, this.amout) = (statBuff, amout);
        var (skillIcon, skillName, textAmount) =
            statBuff == MaxLvBuff.Coin
                ? ("items/gold", "More coins", $"+{amout.ToText()} coins")
                : ("items/stat_hp", "Regenation", $"{Utils.RoundNumber(amout * 100)}% health");
        var words = Ui.Column(
            Ui.Text(Ui.Literal(skillName), Theme.CardHeading),
            Ui.Text(Ui.Literal(textAmount), Theme.CardBody)
        );
        this.Sized(SkillSlotItem.CardSize.X, CardHeight);
        Body.With(Ui.Card(Ui.Row(new Image(skillIcon), words.Flex())).Stretch());
        Clicked += SelectSkill;
    }

    public void SelectSkill()
    {
        if (statBuff == MaxLvBuff.Coin)
            PlayerManager.Current.AddCollectedGold((int)amout);
        else
            PlayerManager.Current.squads.HealSquad(amout);
    }
}
