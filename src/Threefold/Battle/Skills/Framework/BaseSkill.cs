using Newtonsoft.Json;

namespace Threefold;

/// <summary>Any skill of the squad. Its public fields are filled from its file; see <see cref="SkillLibrary"/>.</summary>
public abstract class BaseSkill : VectorGameplayBehavior, IBaseSkill
{
    public const int MAX_LEVEL = 5;

    /// <summary>In place of a skill id.</summary>
    public const int None = -1;

    /// <summary>Its index in the catalogue; a hero's own skill has none.</summary>
    public int id = None;

    [JsonProperty("name")]
    public string nameTerm = "";

    [JsonProperty("description")]
    public string descriptionTerm = "";

    public SpriteRef icon;

    /// <summary>Counted from 0; -1 on a template.</summary>
    public int levelSkill = -1;

    public SkillTier skillTier;

    /// <summary>Whether a modifier is shown as a help or as a hindrance.</summary>
    public bool isPositive;

    /// <summary>The hero that it fires from and whose stats scale it: for the roster's skills, the squad's leader.</summary>
    public BaseCharacter host
    {
        get => field ?? throw new InvalidOperationException($"{this} has no host");
        set;
    }

    public Sprite iconSkill => icon;

    /// <summary>In the current language.</summary>
    public string skillName => Localization.Get(nameTerm);

    /// <summary>In the current language, with the skill's own numbers filled in.</summary>
    public string skillDescription => Localization.Format(descriptionTerm, DescriptionValues);

    /// <summary>What the description's {0}, {1} and so on stand for.</summary>
    protected virtual object[] DescriptionValues => [];

    /// <summary>Once, when the skill has been created and given its host.</summary>
    public virtual void Activate() { }

    /// <summary>Whenever its level, its host or the host's stats may have changed.</summary>
    public virtual void ReActivate() { }

    public virtual void DeActivate() { }

    public virtual int MaxLevel() => MAX_LEVEL;

    public bool IsMax() => levelSkill >= MaxLevel() - 1;

    /// <summary>A fraction as a description shows it: the sign is in the words.</summary>
    protected static string Percent(float fraction) => (MathF.Abs(fraction) * 100).ToText();
}
