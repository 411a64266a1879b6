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
                ? (
                    "items/gold",
                    "Language/skill_more_gold",
                    Localization.Format("Language/skill_more_gold_amount", amout.ToText())
                )
                : (
                    "items/stat_hp",
                    "Language/skill_regeneration",
                    Localization.Format("Language/skill_regeneration_amount", Utils.RoundNumber(amout * 100))
                );
        var words = Ui.Column(
            Ui.Text(Ui.Literal(Localization.Get(skillName)), Theme.CardHeading),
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
