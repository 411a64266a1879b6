namespace Threefold.Dev;

/// <summary>One thing that a sensible player does with their rewards between battles, through the menu's buttons.</summary>
internal interface IGrowthStep
{
    /// <summary>Starts and ends on the home page with no popup open.</summary>
    void Take(MenuHand hand);
}
