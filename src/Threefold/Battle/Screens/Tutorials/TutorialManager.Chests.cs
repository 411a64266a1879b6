namespace Threefold;

// The menu's chest tutorial hands over to the equipping tutorial once its chest screen has closed.
public sealed partial class TutorialManager
{
    /// <summary>Set by the chest tutorial: the next closing of the chest screen starts the equipping tutorial.</summary>
    public bool canShowTut4;

    public void ShowTutHowToEquip() => ShowSimpleTut(TutorialId.HowToEquip);
}
