/*
 * Shows the current kill combo and animates each change of rank. ShowCombo picks the rank's look
 * by index, restarts the entrance and plays the bursts if the rank is new; the small setters then
 * keep the fill, count and buff text current. ResetCombo hides and empties the banner when a combo
 * is over. FinishGame completes a running entrance, and ShowCombo relies on it too.
 */
namespace Threefold;

/// <summary>The banner of the kill combo: its rank, its count, its buff, and a fill that runs out with its timer.</summary>
public sealed class ComboNamePanel : Component
{
    public const float Width = 340;

    private const float Height = 220;
    private const float EntranceSeconds = 0.3f;
    private const float EntranceScale = 3;
    private const float ShakeDegrees = 30;
    private const int ShakesPerSecond = 15;
    private const float EffectZoom = 50;

    /// <summary>
    /// Indexed directly by comboID, so it needs an entry for each rank that can be shown; an index
    /// outside it throws.
    /// </summary>
    private readonly ComboLooks.ComboInfo[] conmboInfos;
    private readonly UiNode comboObj;
    private readonly Image imgBgCombo = new();
    private readonly Image imgCombo = new Image().Filled(FillDirection.Right);
    private readonly Label txtRank = Ui.Text("", Theme.Caption with { Size = 44 });
    private readonly NumberLabel txtComboCount = new(Theme.Title);
    private readonly Label txtBuff = Ui.Text("", Theme.Small).Tinted(Theme.Yellow);
    /// <summary>
    /// Neither burst starts by itself when the banner is switched on; PlayEffects decides that.
    /// </summary>
    private readonly ParticleEffect bgPs = new("combo_burst") { PlayOnEnable = false };
    private readonly ParticleEffect highComboPs = new("combo_burst_high") { PlayOnEnable = false };
    /// <summary>
    /// The rank shown last. Going from 1 to 2 plays the bursts, while showing 2 again repeats only
    /// the entrance.
    /// </summary>
    private int cacheComboId;

    public ComboNamePanel(ComboLooks.ComboInfo[] conmboInfos)
    {
        this.conmboInfos = conmboInfos;
        comboObj = Ui.Layer(
            new WorldView(highComboPs, EffectZoom),
            new WorldView(bgPs, EffectZoom),
            imgBgCombo,
            imgCombo,
            txtRank.Wide(230).At(0, 2),
            txtComboCount.At(0, 78),
            txtBuff.At(0, -68)
        );
        // Only the inner layer is hidden. The component sits on the outer node, which stays active
        // between combos.
        new UiNode("ComboName", comboObj.Hidden()).Sized(Width, Height).Anchor(Align.Top).Add(this);
    }

    /// <summary>The banner itself, shown while a combo runs.</summary>
    public UiNode Banner => comboObj;

    public void ShowCombo(int comboID)
    {
        var look = conmboInfos[comboID];
        // Ends the previous entrance first, so that the new tweens start from the resting pose and
        // do not compete with the old ones.
        FinishGame();
        comboObj.Active = true;
        (imgBgCombo.Sprite, imgCombo.Sprite, txtRank.Term) = (look.bgCombo, look.progressCombo, look.term);
        imgCombo.TweenAlpha(1, EntranceSeconds).From(0);
        imgCombo.TweenScale(1, EntranceSeconds).From(EntranceScale);
        imgBgCombo.ShakeRotation(EntranceSeconds, ShakeDegrees, ShakesPerSecond);
        if (comboID != cacheComboId)
            PlayEffects(look);
        cacheComboId = comboID;
    }

    /// <summary>
    /// 1 is a full banner and 0 an empty one; values beyond are clamped.
    /// </summary>
    public void SetProgress(float comboResetProg) => imgCombo.Fill = MathX.Clamp01(comboResetProg);

    public void UpdateBuffText(string msg) => txtBuff.Text = msg;

    public void UpdateComboCount(int count) => txtComboCount.Value = count;

    public void ResetCombo()
    {
        // Removes particles still in flight, so that they do not reappear with the next banner.
        bgPs.Clear();
        highComboPs.Clear();
        comboObj.Active = false;
        UpdateBuffText("");
        UpdateComboCount(0);
    }

    /// <summary>Brings the entrance to its end, so that the banner is not left askew.</summary>
    public void FinishGame()
    {
        imgCombo.KillTweens(complete: true);
        imgBgCombo.KillTweens(complete: true);
    }

    /// <summary>
    /// Each burst is judged by its own size, so a rank may play both, one or neither. Only the high
    /// burst also takes a rate.
    /// </summary>
    private void PlayEffects(ComboLooks.ComboInfo look)
    {
        if (look.sizeEffBg > 0)
        {
            (bgPs.Scale, bgPs.Tint) = (look.sizeEffBg, look.bgComboParticles);
            bgPs.Play();
        }
        if (look.sizeHighEff > 0)
        {
            (highComboPs.Scale, highComboPs.Tint) = (look.sizeHighEff, look.highEffParticles);
            highComboPs.Rate = look.rateComboHigh;
            highComboPs.Play();
        }
    }
}
