namespace Threefold;

/// <summary>
/// Has all that a fight can show rasterised beforehand, and freezes the art while the fight runs. Only its popups, which
/// pause it, may rasterise. BattleArtTests plays a battle and names what is missing here.
/// </summary>
public sealed class BattleArt : Component
{
    private const string DamageCharacters = "0123456789kmb";

    private static readonly string Ascii = string.Concat(Enumerable.Range('!', '~' - '!' + 1).Select(c => (char)c));

    private static readonly string[] PlainArt =
    [
        "heroes/shadow",
        "heroes/skills",
        "heroes/portraits",
        "battle",
        "shots",
        "field",
        "hud",
        "strike",
        "skills",
        "screens",
        "machine",
    ];

    private string[] mapSprites = [];

    /// <summary>What every battle has in common. The first scene asks for it, so it is mostly ready before one loads.</summary>
    public static void PreloadShared()
    {
        foreach (var hero in Enum.GetValues<CharacterType>())
            Art.Preload($"heroes/{hero}", ArtForms.Flash);
        Art.Preload("enemies", ArtForms.Flash | ArtForms.Outline);
        Art.Preload("bosses", ArtForms.Flash);
        Art.Preload("fx", ArtForms.Enlarged);
        Art.Preload("ui/bar_fill", ArtForms.Flash);
        foreach (string path in PlainArt)
            Art.Preload(path);
    }

    protected override void OnCreate()
    {
        PreloadLetters();
        PreloadComboBadges();
        BackgroundLoopController.Current.Built += PreloadMap;
    }

    protected override void OnLateFrame() =>
        Art.IsFrozen = PlayerManager.Current is { playerMovement.gameStart: true, IsEndGane: false } && Time.Scale > 0;

    protected override void OnDestroy()
    {
        Art.IsFrozen = false;
        foreach (string path in mapSprites)
            Art.Unload(path);
    }

    private static void PreloadLetters()
    {
        var combo = ComboLooks.Load();
        string[] terms =
        [
            .. combo.conmboInfos.Select(rank => rank.term),
            .. combo.tiers.Select(tier => tier.term),
            .. EnemyMeshesData.Load().enemyMesh.Select(kind => kind.stats.name).Where(term => term != ""),
        ];
        foreach (string text in terms.Select(term => Localization.Get(term)).Append(Ascii))
        {
            foreach (var style in (TextStyle[])[Theme.Title, Theme.Small])
                Art.PreloadText(text, style);
        }
        Art.PreloadText(DamageCharacters, FloatingDamageText.Style);
    }

    /// <summary>
    /// The items folder is preloaded plain, but the combo decor shows its badge with a gleam, which draws the flash
    /// form, as soon as an ultimate unlocks in the fight.
    /// </summary>
    private static void PreloadComboBadges()
    {
        foreach (var combo in Enum.GetValues<SkillCombo>())
            Art.Preload(SkillUi.ComboBadge(combo).Path, ArtForms.Flash);
    }

    private void PreloadMap(MapBackgroundStat map)
    {
        mapSprites = [.. map.Sprites.Select(sprite => sprite.Path).Distinct()];
        foreach (string path in mapSprites)
            Art.Preload(path);
    }
}
