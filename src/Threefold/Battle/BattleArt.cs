namespace Threefold;

/// <summary>
/// Has all that a fight can show rasterised beforehand, and freezes the art while the fight runs. Only its popups, which
/// pause it, may rasterise. BattleArtTests plays a battle and names what is missing here.
/// </summary>
public sealed class BattleArt : Component
{
    private const string DamageCharacters = "0123456789kmb";
    private const string BossShots = "bosses/shots";

    private static readonly string Ascii = string.Concat(Enumerable.Range('!', '~' - '!' + 1).Select(c => (char)c));

    /// <summary>
    /// What the field is full of: the horde, the squad and all that they shoot, spill and drop.
    /// </summary>
    private static readonly string[] CrowdArt =
    [
        "heroes/shadow",
        "shots",
        "field/pickups",
        "battle/critical",
        "battle/health_fill",
        "battle/health_frame",
        "battle/hero_halo",
        "battle/hero_ring",
    ];

    /// <summary>
    /// The HUD's plates, bars and buttons, which share a page with its letters; the menus' plates, which it uses too,
    /// are preloaded so by the first scene.
    /// </summary>
    private static readonly string[] OverlayArt =
    [
        "hud",
        "heroes/skills",
        "heroes/portraits",
        "battle/combo",
        "battle/joystick_knob",
        "battle/joystick_pad",
        "battle/pointer",
        "battle/warning_boss",
        "battle/warning_wave",
        "items/gold",
    ];

    private static readonly string[] PlainArt =
    [
        "field/objects",
        "field/screen",
        "field/sky",
        "field/weather",
        "strike",
        "skills",
        "screens",
        "machine",
    ];

    /// <summary>Figures are drawn at their own size, and flash when hit.</summary>
    private const ArtForms Figure = ArtForms.Flash | ArtForms.NativeOnly;

    // What one battle prepares, under these names.
    private const string EnemyPreload = "battle's enemies";
    private const string BossPreload = "battle's bosses";
    private const string MapPreload = "battle's map";

    private string[] enemyArt = [];

    /// <summary>What every battle has in common. The first scene asks for it, so it is mostly ready before one loads.</summary>
    public static void PreloadShared()
    {
        foreach (var hero in Enum.GetValues<CharacterType>())
            Art.PreloadCrowd($"heroes/{hero}", Figure);
        Art.PreloadCrowd("enemies/shots");
        Art.PreloadCrowd("enemies/markers");
        Art.PreloadCrowd("fx", ArtForms.Enlarged);
        foreach (string path in CrowdArt)
            Art.PreloadCrowd(path);
        foreach (string path in OverlayArt)
            Art.PreloadOverlay(path);
        Art.PreloadOverlay("ui/bar_fill", ArtForms.Flash);
        foreach (string path in PlainArt)
            Art.Preload(path);
    }

    /// <summary>
    /// The enemies and bosses that the battle's waves can send, and its map, are prepared for it and let go after it,
    /// so that the menus keep no room for them. The battle waits for them under the loading cover: asked for once the
    /// ground stood, the map's ground was drawn in the first frame, on the main thread.
    /// </summary>
    protected override void OnCreate()
    {
        var info = CacheGame.instance.gameplayMode;
        var schedule = WaveSchedule.For(info);
        var kinds = EnemyMeshesData.Load().enemyMesh;
        PrepareEnemies(schedule.EnemyIds.Select(id => kinds[id]).Concat(PropKinds.All));
        Art.Preload(BossPreload, BossArt(schedule), Figure);
        PreloadLetters();
        PreloadComboBadges();
        var map = EnemyManagerJobs.WavesOf(CacheGame.instance.sceneConfigData.GetConfig(info)).bgDataStat;
        Art.Preload(MapPreload, map.Sprites.Select(sprite => sprite.Path).Distinct());
    }

    protected override void OnLateFrame() =>
        Art.IsFrozen = PlayerManager.Current is { playerMovement.gameStart: true, IsEndGane: false } && Time.Scale > 0;

    protected override void OnDestroy()
    {
        Art.IsFrozen = false;
        Art.Unload(EnemyPreload);
        Art.Unload(BossPreload);
        Art.Unload(MapPreload);
    }

    /// <summary>
    /// Has the figures of these common kinds made for the battle, in their outlined form too for the elites, and lets
    /// them go after it. Of all the horde's kinds a chapter sends a few.
    /// </summary>
    public void PrepareEnemies(IEnumerable<EnemyMeshsPool> kinds)
    {
        string[] added = [.. EnemyArt(kinds).Except(enemyArt)];
        Art.PreloadCrowd(EnemyPreload, added, Figure | ArtForms.Outline);
        enemyArt = [.. enemyArt, .. added];
    }

    /// <summary>The pictures of the common kinds that the battle has had made for it.</summary>
    public IReadOnlyList<string> Enemies => enemyArt;

    /// <summary>Every picture that the figures of these common kinds can show.</summary>
    private static string[] EnemyArt(IEnumerable<EnemyMeshsPool> kinds) =>
        [
            .. kinds
                .Select(kind => kind.animator)
                .OfType<EnemyAnimator>()
                .SelectMany(animator => animator.sr.Look.SpritePaths)
                .Distinct(),
        ];

    /// <summary>Every picture that the figures of the schedule's bosses can show, and the bosses' shots if it has any.</summary>
    public static string[] BossArt(WaveSchedule schedule)
    {
        var kinds = EnemyMeshesData.Load().enemyMesh;
        string[] figures =
        [
            .. schedule
                .EnemyIds.Select(id => kinds[id].animator)
                .OfType<BossAnimator>()
                .SelectMany(boss => boss.skeletonAnimation.Definition.SpriteNames)
                .Distinct(),
        ];
        return figures.Length == 0 ? [] : [.. figures, BossShots];
    }

    /// <summary>The letters of the fight's banners and numbers, in the language shown; those placed before are kept.</summary>
    public static void PreloadLetters()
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
    /// The combo decor over the field shows its badge with a gleam, which draws the flash form, as soon as an ultimate
    /// unlocks in the fight.
    /// </summary>
    private static void PreloadComboBadges()
    {
        foreach (var combo in Enum.GetValues<SkillCombo>())
            Art.PreloadOverlay(SkillUi.ComboBadge(combo).Path, ArtForms.Flash);
    }
}
