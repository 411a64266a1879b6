/*
 * Holds the sprites, colours and animation times shared by the pass screens, whose rows and
 * markers reach them through IPassScreen.Looks. The sprites are loaded when an instance is
 * created, while the times are constants and need none. GetSpriteItem chooses between the locked
 * and available picture of a reward by its type and, for keys, its id; it returns null for other
 * rewards, so callers must allow for that.
 */
namespace Threefold;

/// <summary>The pictures, colours and timings of a pass's screen.</summary>
public sealed class PassLooks
{
    public const float timeShowDecor = 0.25f;
    public const float timeScaleItem = 0.1f;
    public const float timeFadeItem = 0.25f;
    public const float scaleDelayItemTime = 12;
    public const float scaleItem = 1.2f;
    public const float delayItemTimeDefault = 0.2f;
    /// <summary>
    /// Both pass controllers republish this and delayPassTimeDefault under their own names, so a
    /// change here reaches both passes.
    /// </summary>
    public const float timeFadePass = 0.2f;
    public const float delayPassTimeDefault = 0.1f;
    public const float timeHide = 0.3f;

    /// <summary>
    /// Each reward picture comes as a lock and available pair, and GetSpriteItem needs both halves.
    /// </summary>
    public readonly Sprite gemLockSprite = Sprite.Load("passes/gem_lock");
    public readonly Sprite gemAvailableSprite = Sprite.Load("items/gem");
    public readonly Sprite goldLockSprite = Sprite.Load("passes/gold_lock");
    public readonly Sprite goldAvailableSprite = Sprite.Load("items/gold");
    public readonly Sprite goldenKeyLockSprite = Sprite.Load("passes/key_golden_lock");
    public readonly Sprite goldenKeyAvailableSprite = Sprite.Load("items/key_golden");
    public readonly Sprite silverKeyLockSprite = Sprite.Load("passes/key_silver_lock");
    public readonly Sprite silverKeyAvailableSprite = Sprite.Load("items/key_silver");
    public readonly Sprite lockBGSprite = Sprite.Load("passes/tier_locked");
    public readonly Sprite freeCanClaimSprite = Sprite.Load("passes/tier_free");
    public readonly Sprite premiumCanClaimSprite = Sprite.Load("passes/tier_premium");
    /// <summary>
    /// The marker pair is exposed by the adventure pass for chapters and by the growth pass for
    /// levels, so new art changes both.
    /// </summary>
    public readonly Sprite requiredAvailableSprite = Sprite.Load("passes/marker_on");
    public readonly Sprite requiredNotAvailableSprite = Sprite.Load("passes/marker_off");

    public readonly Color claimedColor = new(0.55f, 0.56f, 0.64f);
    public readonly Color availableColor = Color.White;
    public readonly Color lockColor = Theme.Grey;

    /// <summary>
    /// Covers claimable tiers only and never returns lockBGSprite, so the caller must choose that
    /// one for a locked tier.
    /// </summary>
    public Sprite Background(bool premium) => premium ? premiumCanClaimSprite : freeCanClaimSprite;

    /// <summary>The picture of a reward; the passes give gold, gems and the silver and golden keys only.</summary>
    public Sprite? GetSpriteItem(ItemInfo item, bool available) =>
        item switch
        {
            { type: ItemTypeV2.Gold } => available ? goldAvailableSprite : goldLockSprite,
            { type: ItemTypeV2.Gem } => available ? gemAvailableSprite : gemLockSprite,
            { type: ItemTypeV2.Key, id: (int)KeyType.Golden } => available
                ? goldenKeyAvailableSprite
                : goldenKeyLockSprite,
            { type: ItemTypeV2.Key, id: (int)KeyType.Sliver } => available
                ? silverKeyAvailableSprite
                : silverKeyLockSprite,
            _ => null,
        };
}
