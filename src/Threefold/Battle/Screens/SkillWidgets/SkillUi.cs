namespace Threefold;

/// <summary>The small pieces and motions that the skill screens share.</summary>
public static class SkillUi
{
    /// <summary>How dark the battle is behind a screen that has paused it.</summary>
    public const float ShadeAlpha = 0.79f;

    public static Sprite ComboBadge(SkillCombo combo) => CacheGame.instance.GetSkillComboSprite(combo);

    /// <summary>What is left of an advert offer: "Remaining: 2".</summary>
    public static string Remaining(int count) => $"{Localization.Get("Language/remaining")}: {count}";

    /// <summary>The owned skill, or else its template.</summary>
    public static T Skill<T>(this PlayerSkillsManager roster, int id)
        where T : BaseSkill
    {
        roster.FindPlayerSkill(id, out T? skill);
        return skill ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} with the id {id}");
    }

    /// <summary>Shows a skill's icon, in grey unless the squad owns it.</summary>
    /// <returns>Whether it is owned.</returns>
    public static bool ShowPartner(this Image icon, PlayerSkillsManager roster, int id)
    {
        bool owned = roster.FindPlayerSkill(id, out BaseSkill? skill);
        (icon.Sprite, icon.Grey) = (skill?.iconSkill, !owned);
        return owned;
    }

    /// <summary>Looks like a small button, on a card that is itself the button.</summary>
    public static Image SelectPlate(ButtonLook look) =>
        new Image(look.Sprite) { DetailScale = 0.8f }
            .Sized(200, Theme.SmallButtonHeight)
            .With(Ui.Text("select", Theme.Caption with { Size = 38 }).StretchX(Theme.GapSmall).At(0, 5));

    /// <summary>An effect that plays whenever its node becomes active.</summary>
    public static WorldView Effect(string name, float zoom = Sprite.PixelsPerUnit) =>
        new WorldView(new ParticleEffect(name), zoom).Named(name).Floating();

    /// <summary>Springs up from nothing when the tag is restarted.</summary>
    public static T PopsIn<T>(this T node, string tag, float delay = 0)
        where T : UiNode => node.OnTag(tag, self => self.TweenScale(1, 0.35f).From(0).Eased(Ease.OutBack).Delay(delay));

    /// <summary>Floats up and down, about a rest position of zero, for as long as the node is active.</summary>
    public static T Bobbing<T>(this T node, float height, float seconds = 0.9f)
        where T : UiNode =>
        node.WhileActive(self => self.TweenAnchoredY(height, seconds).From(-height).Eased(Ease.InOutSine).Yoyo());

    /// <summary>A band of light crosses the picture every few seconds of real time.</summary>
    public static Image Gleaming(this Image image) =>
        image.WhileActive(self =>
            new Sequence(self).Then(Tweens.Value(self, 0, 1, 0.7f, at => self.Shine = at)).Rest(1.4f).Loop()
        );
}
