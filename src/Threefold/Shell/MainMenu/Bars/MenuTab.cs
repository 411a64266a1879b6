namespace Threefold;

/// <summary>The main menu's tabs, from left to right.</summary>
public static class MenuTab
{
    public const int Shop = 0;
    public const int Equipment = 1;
    public const int Home = 2;
    public const int Gacha = 3;
    public const int Talents = 4;
}
