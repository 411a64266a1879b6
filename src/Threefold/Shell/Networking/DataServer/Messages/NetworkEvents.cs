/*
 * Gives each hub method's name as the constant's own identifier through nameof, so renaming a
 * constant changes the text sent and breaks the match with the backend.
 */
namespace Orvanta;

/// <summary>The names of the hub's methods.</summary>
public static class NetworkEvents
{
    public const string InitSession = nameof(InitSession);
    public const string InitGameData = nameof(InitGameData);
    public const string UpdateGameData = nameof(UpdateGameData);
    public const string UpdateMultiGameData = nameof(UpdateMultiGameData);
    public const string RestoreGameData = nameof(RestoreGameData);
    public const string CheckUpdateGameData = nameof(CheckUpdateGameData);
    public const string UpdateAccountName = nameof(UpdateAccountName);
    public const string GetGlobalLeaderboard = nameof(GetGlobalLeaderboard);
}
