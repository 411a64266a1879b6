/*
 * Turns the player's input into one direction per physics step and hands it to the squad's movers.
 * The formation node hangs on the leader and is turned to that direction, so its slots show the
 * followers where to go. Any change of the squad goes through UpdateSquad, which lays out the
 * slots for the new size and gives them out again.
 */
namespace Threefold;

/// <summary>Reads the keys or the joystick in every physics step, and steers the squad in formation.</summary>
public sealed class PlayerMovement(FormationSquad formation, Joystick joystick) : VectorGameplayBehavior
{
    private const string AXIS_HORIZON = "Horizontal";
    private const string AXIS_VERTICAL = "Vertical";
    private const float DeadZone = 0.01f;

    /// <summary>
    /// The order is the slot order: index 0 leads, so the array needs at least one mover once a
    /// squad is taken over.
    /// </summary>
    private CharacterMovements[] squadMove = [];

    /// <summary>None until input is switched on.</summary>
    private PlayerManager? playerManager;

    public bool gameStart => playerManager is not null;
    public bool isMoving => velocity != Vector2.Zero;

    /// <summary>The direction that the player steers in: of length 1, or zero.</summary>
    public Vector2 velocity { get; private set; }

    /// <summary>Takes over the movers and switches input on.</summary>
    public void InitData(PlayerManager playerManager, CharacterMovements[] movers)
    {
        this.playerManager = playerManager;
        UpdateSquadLeader(movers);
    }

    public void UpdateSquadLeader(CharacterMovements[] squadMovesLogic)
    {
        squadMove = squadMovesLogic;
        formation.Node.SetParent(squadMove[0].Node);
        UpdateSquad();
    }

    public void AddSquadMember(CharacterMovements mover)
    {
        squadMove = [.. squadMove, mover];
        UpdateSquad();
    }

    public void ReviveSquad(CharacterMovements[] squadMovesLogic, Vector2 lastPosDie)
    {
        // The leader goes first: TakeSlot does not place a leader, and the followers jump to slots
        // that ride on it.
        squadMovesLogic[0].host.PlaceAt(lastPosDie);
        UpdateSquadLeader(squadMovesLogic);
    }

    public void UpdateSquad()
    {
        // The layout must be set before TakeSlot reads the slot positions.
        formation.InitData(squadMove.Length);
        for (int i = 0; i < squadMove.Length; i++)
            squadMove[i].TakeSlot(formation.pos[i], leads: i == 0);
    }

    protected override void OnPhysicsStep()
    {
        if (playerManager is not { isAlive: true })
            return;
        velocity = ReadDirection();
        // Without input the formation keeps its last heading, as a zero vector has none.
        if (isMoving)
            formation.Rotate(velocity);
        foreach (var mover in squadMove)
            mover.UpdateStatusMovement(isMoving, velocity);
    }

    private static bool IsIdle(Vector2 input) => input.CloseTo(Vector2.Zero, DeadZone);

    private Vector2 ReadDirection()
    {
        var input = new Vector2(Input.GetAxis(AXIS_HORIZON), Input.GetAxis(AXIS_VERTICAL));
        // The joystick counts only while the axes are idle.
        if (IsIdle(input))
            input = joystick.Direction;
        return IsIdle(input) ? Vector2.Zero : input.Normalized();
    }
}
