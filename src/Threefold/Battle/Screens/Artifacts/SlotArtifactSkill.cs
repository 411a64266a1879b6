/*
 * Shows one artifact as a card and reports a press on it to the popup that filled it. The
 * constructor lays out blank parts and keeps hold of those that vary. InitData fills them from an
 * artifact and remembers it with its popup, and a press then hands the artifact's id to
 * SelectSkill.
 */
using Orvanta;

namespace Threefold;

/// <summary>One artifact on offer, floating over a pedestal in the light of its rarity. The whole card is the button.</summary>
public sealed class SlotArtifactSkill : PressButton
{
    private const float CardWidth = 336;
    private const float CardHeight = 780;
    private const float TextMargin = 28;

    private static readonly EnumResource<RarityItem, Color> rarityColor = new(CacheGame.GetRarityColorBot);

    private readonly Label title;
    private readonly Label description;
    private readonly Image iconSkill;
    private readonly Image rays;
    private readonly Image glow;
    private readonly Chip rarity;
    private BaseArtifactSkill? _artifactSkill;
    private PopupSelectArtifact? _popupSelectArtifact;

    public SlotArtifactSkill(int index)
        : base($"Artifact{index}", onClick: null)
    {
        // The bobbing time depends on the index, 0.9, 1.02 and 1.14 seconds for the three cards,
        // so their icons drift out of step.
        var showcase = new UiNode(
            Ui.Rays(Color.White, 320).Out(out rays),
            Ui.Glow(Color.White, 300).Out(out glow),
            new Image().Sized(190).Bobbing(8, seconds: 0.9f + 0.12f * index).Gleaming().Out(out iconSkill)
        );
        Body.With(
            new Image("screens/cards/artifact_card"),
            showcase.At(0, 205),
            Ui.Chip("", Color.White).Straddle(Align.Top, 0, -8).Out(out rarity),
            Ui.Text("", Theme.Caption with { Size = 40 })
                .Wrapped()
                .StretchX(TextMargin)
                .Tall(100)
                .At(0, -28)
                .Out(out title),
            Ui.Text("", Theme.CardBody with { Size = 32, Color = Theme.Indigo, LineSpacing = 1.25f })
                .StretchX(TextMargin + Theme.GapSmall)
                .Tall(200)
                .At(0, -206)
                .Out(out description),
            SkillUi.SelectPlate(ButtonLook.Primary).Straddle(Align.Bottom, 0, Theme.Gap)
        );
        // Subscribed here because arguments to a base constructor cannot refer to this instance.
        // The button itself is silenced, as the popup's Take plays the sound.
        this.Sized(CardWidth, CardHeight).Silenced().Clicked += OnBtnSelectSkillClick;
    }

    public void InitData(PopupSelectArtifact popup, BaseArtifactSkill artifact)
    {
        (_popupSelectArtifact, _artifactSkill) = (popup, artifact);
        title.Text = artifact.skillName;
        description.Text = artifact.skillDescription;
        iconSkill.Sprite = artifact.iconSkill;
        rarity.Caption.Text = CacheGame.GetStrRarity(artifact.rarity);
        // One lookup colours all four parts, so they cannot disagree about the rarity.
        title.Color = rays.Color = glow.Color = rarity.Background.Color = rarityColor[artifact.rarity];
    }

    public void OnBtnSelectSkillClick()
    {
        // Both fields are null until InitData has run, and a press before that does nothing.
        if (_artifactSkill is not null)
            _popupSelectArtifact?.SelectSkill(_artifactSkill.id);
    }
}
