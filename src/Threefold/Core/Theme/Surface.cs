namespace Threefold;

/// <summary>What a box of content stands on.</summary>
public enum Surface
{
    /// <summary>Cream; write on it with <see cref="Theme.CardHeading"/> and <see cref="Theme.CardBody"/>.</summary>
    Card,

    /// <summary>A card that wants attention: claimable, chosen, the player's own row.</summary>
    GoldCard,

    /// <summary>A raised indigo row.</summary>
    DarkCard,

    /// <summary>Near white, to be tinted through the box's background.</summary>
    TintedCard,

    /// <summary>A dark hollow in a panel, for lists and rewards.</summary>
    Well,

    /// <summary>A hollow in a cream card.</summary>
    CardWell,

    /// <summary>The framed indigo panel of dialogs.</summary>
    Panel,

    /// <summary>Speech and tips; its pointer is the sprite "ui/bubble_tail".</summary>
    Bubble,
}
