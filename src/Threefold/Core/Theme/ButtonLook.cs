namespace Threefold;

/// <summary>What a button is for, which decides its colour.</summary>
public enum ButtonLook
{
    /// <summary>Blue: anything that is none of the others.</summary>
    Plain,

    /// <summary>Yellow: the screen's one main action.</summary>
    Primary,

    /// <summary>Green: confirm, claim, "on".</summary>
    Confirm,

    /// <summary>Red.</summary>
    Danger,

    /// <summary>Violet: premium offers.</summary>
    Special,

    /// <summary>Indigo: tools that should not draw the eye.</summary>
    Dark,

    /// <summary>Grey. The button still takes clicks, so that it can say why.</summary>
    Unavailable,
}

public static class ButtonLooks
{
    extension(ButtonLook look)
    {
        /// <summary>The nine-sliced background.</summary>
        public Sprite Sprite => Engine.Sprite.Load($"ui/button_{look.ToString().ToLowerInvariant()}");
    }
}
