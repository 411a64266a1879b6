namespace Threefold;

/// <summary>A health bar in the HUD, drawn by the fill of an image.</summary>
public sealed class UIHPprogress(Image hpProgress) : HPprogress(null, hpProgress.Color)
{
    public override void SetAmount(float amount) => hpProgress.Fill = amount;

    public float getAmount() => hpProgress.Fill;

    /// <summary>Whitens the bar, from 0 to 1.</summary>
    public void SetFloatHpProgress(float value) => hpProgress.Flash = value;
}
