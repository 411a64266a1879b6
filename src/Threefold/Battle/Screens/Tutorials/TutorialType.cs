namespace Threefold;

/// <summary>The kinds of tutorial step.</summary>
public enum TutorialType
{
    /// <summary>A speaker's line, which the player taps through.</summary>
    Dialog,

    /// <summary>The screen is covered but for one control, which the player must press.</summary>
    SafeSpace,
}
