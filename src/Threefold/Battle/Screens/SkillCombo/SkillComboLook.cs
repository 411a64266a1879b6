using Orvanta;

namespace Threefold;

/// <summary>The colour and the pictures of a combo family.</summary>
public static class SkillComboLook
{
    private static readonly EnumResource<SkillCombo, Color> Colors = new(
        Theme.Red,
        Theme.Blue,
        Theme.Purple,
        Theme.Green
    );

    public static Color ColorOf(SkillCombo combo) => Colors[combo];

    /// <param name="part">A picture that every family has, such as "piston".</param>
    public static Sprite Part(SkillCombo combo, string part) =>
        Sprite.Load($"screens/combo/{combo.ToString().ToLowerInvariant()}/{part}");
}
