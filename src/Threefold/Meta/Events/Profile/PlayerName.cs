using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Threefold;

/// <summary>
/// What a player's name may be, for the game and the backend alike: at most 16 characters of text that shows, with no
/// hidden characters that would reorder, hide or join the text around it.
/// </summary>
public static class PlayerName
{
    public const int LongestName = 16;

    /// <summary>Enough for the marks that Vietnamese and Thai stack on one letter, and for an emoji's selectors.</summary>
    private const int MostMarksOnOneLetter = 3;

    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    public static bool IsValid([NotNullWhen(true)] string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > LongestName)
            return false;
        bool shows = false;
        int marks = MostMarksOnOneLetter;
        var rest = name.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out int length) != OperationStatus.Done)
                return false;
            rest = rest[length..];
            var category = Rune.GetUnicodeCategory(rune);
            if (
                category
                is UnicodeCategory.NonSpacingMark
                    or UnicodeCategory.SpacingCombiningMark
                    or UnicodeCategory.EnclosingMark
            )
            {
                // A mark with no letter under it, or one too many, piles up over the text around the name.
                if (++marks > MostMarksOnOneLetter)
                    return false;
                continue;
            }
            // The joiners belong to some scripts and to emoji; the other formatting characters are invisible, and the
            // direction ones reorder what follows them.
            bool joiner = rune.Value is ZeroWidthJoiner or ZeroWidthNonJoiner;
            if (Rune.IsControl(rune) || (category == UnicodeCategory.Format && !joiner))
                return false;
            bool blank = joiner || Rune.IsWhiteSpace(rune);
            shows |= !blank;
            marks = blank ? MostMarksOnOneLetter : 0;
        }
        return shows;
    }
}
