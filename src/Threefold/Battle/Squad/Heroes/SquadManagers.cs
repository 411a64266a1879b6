/*
 * Keeps two lists: firstSquad only gains heroes here, while teams holds the living and loses the
 * fallen in UpdateSquads. InitData must come first, since it sets the player manager and enlists
 * the saved squad; InitCharAction then shows the figures, and Ready lets them move and be hit. The
 * first hero in teams leads, as PickLeader decides. After a wipe isAlive is false but the old
 * leader stays, so it can still be read.
 */
namespace Threefold;

/// <summary>The heroes of a battle: who takes part, who lives and who leads.</summary>
public sealed class SquadManagers : Component
{
    public const int MAX_MEMBER = CharacterDatas.MAXIMUM_SQUAD_MEMBER;

    private const float AppearSeconds = 0.5f;
    private const float NewcomerInvincibleSeconds = 3;

    public int[] squadsID { get; private set; } = [];

    /// <summary>Everybody who has taken part, in joining order.</summary>
    public List<BaseCharacter> firstSquad { get; } = [];

    /// <summary>The living heroes, leader first.</summary>
    public List<BaseCharacter> teams { get; } = [];

    /// <summary>The first living hero; while the squad is wiped, the last one who led.</summary>
    public BaseCharacter leader
    {
        get => field ?? throw new InvalidOperationException("The squad has no hero");
        private set;
    }

    public bool isAlive { get; private set; }
    /// <summary>
    /// True when nobody is down, however small the squad: two living heroes out of two count as
    /// full.
    /// </summary>
    public bool isFullSquads => teams.Count == firstSquad.Count;

    private PlayerManager playerManager
    {
        get => field ?? throw new InvalidOperationException("The battle has not started");
        set;
    }

    public void InitData(PlayerManager playerManager)
    {
        this.playerManager = playerManager;
        var gameData = GameDataController.Current;
        int known = gameData.allCharacters.allCharacters.Length;
        // Take runs before Where, so an unknown id among the first MAX_MEMBER entries uses up a
        // place and no later hero fills it.
        squadsID = [.. CharacterDatas.Load().squadCharacter.Take(MAX_MEMBER).Where(id => id >= 0 && id < known)];
        foreach (var data in gameData.GetSquadCharactersData(squadsID))
            Enlist(data, teams.Count == 0 ? Vector2.Zero : Utils.GetRandomDirXY());
        PickLeader();
    }

    /// <summary>
    /// Works on a copy of teams, because the list may change between entrances. They are 0.5
    /// seconds apart, so a fourth hero would enter 1.5 seconds after the first.
    /// </summary>
    public void InitCharAction() => StartRoutine(InitSquadAction([.. teams]));

    public void Ready() => teams.ForEach(hero => hero.Ready());

    public void UpdateSquads()
    {
        // The order of the rest is kept: if A falls out of A, B, C, then B leads.
        teams.RemoveAll(hero => !hero.isAlive);
        PickLeader();
    }

    /// <summary>Brings back the fallen hero who joined first, if anybody is down.</summary>
    public BaseCharacter? ReviveCharacter()
    {
        // Joining order decides, not the order of death: if C fell before B, B still returns
        // first.
        if (firstSquad.Find(hero => !teams.Contains(hero)) is not { } fallen)
            return null;
        fallen.ReviveCharacter();
        // Goes to the end of the list, so a former leader returns behind those still standing.
        teams.Add(fallen);
        return fallen;
    }

    public void ReviveSquad()
    {
        EnviromentController.Current.SpawnPlane();
        // Expects teams to be empty, as after a wipe, because heroes are added without a check for
        // duplicates. This restores the joining order, so the first to join leads again.
        foreach (var hero in firstSquad)
        {
            teams.Add(hero);
            hero.ReviveCharacter();
        }
        PickLeader();
    }

    /// <summary>The caller rebuilds the formation afterwards.</summary>
    public IEnumerable<Wait> AddMemberTask(int charID)
    {
        // Counts firstSquad rather than teams, so fallen heroes still hold their places.
        if (!isAlive || firstSquad.Count >= MAX_MEMBER)
            yield break;
        var data = GameDataController.Current.allCharacters.allCharacters[charID];
        var hero = Enlist(data, leader.pos2D + Utils.GetRandomDirXY());
        hero.Invincible(NewcomerInvincibleSeconds);
        hero.InitCharAction();
        hero.Ready();
        yield return Wait.NextFrame;
    }

    public void HealSquad(float fraction)
    {
        foreach (var hero in teams)
            hero.Heal(fraction * hero.GetMaxHP());
    }

    public void HealLowestSquad(float fraction)
    {
        // Compares hit points, not the share of the bar: a hero at 50 of 60 is chosen over one at
        // 80 of 400. With nobody alive MinBy gives null and nothing is healed.
        if (teams.MinBy(hero => hero.currentHP) is { } weakest)
            weakest.Heal(fraction * weakest.GetMaxHP());
    }

    public void UpdateTotalStats() => teams.ForEach(hero => hero.UpdateTotalStats());

    public float GetSquadPower() => teams.Sum(hero => hero.getPower());

    /// <summary>The living heroes' movers, leader first.</summary>
    public CharacterMovements[] GetMovers() => [.. teams.Select(hero => hero.charMovement)];

    private BaseCharacter Enlist(CharacterGameplayData data, Vector2 position)
    {
        var hero = BaseCharacter.Recipe.Instantiate(Node);
        hero.InitCharStatData(playerManager, data);
        hero.PlaceAt(position);
        teams.Add(hero);
        firstSquad.Add(hero);
        return hero;
    }

    private void PickLeader()
    {
        isAlive = teams.Count > 0;
        if (isAlive)
            leader = teams[0];
    }

    private static IEnumerable<Wait> InitSquadAction(BaseCharacter[] heroes)
    {
        foreach (var hero in heroes)
        {
            hero.InitCharAction();
            yield return Wait.GameSeconds(AppearSeconds);
        }
    }
}
