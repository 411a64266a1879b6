/*
 * Runs the life of an object that opens when heroes stand near it. OnEnable calls InitData, which
 * listens for the end of the game and starts ShowItemTask. Once that has waited, OnFrame counts
 * the heroes at intervals and moves progressValue up or down. Past 1 it starts OpenMachineTask,
 * which calls the subclass's OnOpenMachine and returns the object to the pool. isChestActive gates
 * the frame step, so the ring stands still during set-up, during opening and after the end of the
 * game.
 */
namespace Threefold;

/// <summary>A map object that opens once the squad has stood in its ring for long enough. More heroes fill it faster.</summary>
public abstract class BaseCollectibleItem : PooledObject
{
    private const float SetUpSeconds = 0.4f;
    private const float OpenSeconds = 0.5f;
    private const float BusyCheckSeconds = 0.1f;
    private const float IdleCheckSeconds = 0.2f;
    private const float BonusPerExtraHero = 0.15f;
    private static readonly Vector2 CheckSweep = new(0, 0.2f);

    private readonly MapObjectData.Kind kind;
    private readonly ProgressRing ring;
    private UIPointerArrowItem? _pointer;
    private int playerCount;
    private float _timeCheck;
    private float _timeStamp = BusyCheckSeconds;
    private Routine? openMachineTask;

    protected BaseCollectibleItem(Node node, MapObjectData.Kind kind)
    {
        this.kind = kind;
        ring = new ProgressRing(node, kind.checkPosRange, kind.ringColor);
        node.Add(new SpriteRenderer(kind.sprite) { SortingOrder = BattleSorting.Figures, SortByY = true });
    }

    /// <summary>Runs when the object has been opened and goes.</summary>
    public Action? onHide { get; set; }
    public float progressValue { get; private set; }
    public bool isChestActive { get; private set; }
    public bool isPlayerInside => playerCount > 0;

    /// <summary>The share of the ring that one hero fills in a second.</summary>
    private float speedRotate => 1 / kind.waitTime;

    public void OnHideItem(Action onHide) => this.onHide = onHide;

    public float MultiSpeedByPlayerCount() => 1 + BonusPerExtraHero * Math.Max(0, playerCount - 1);

    /// <summary>
    /// A call while the routine is still held does nothing; the task clears the field at its end so
    /// that a pooled object can open again.
    /// </summary>
    public void OpenMachine() => openMachineTask ??= StartRoutine(OpenMachineTask());

    protected abstract void OnOpenMachine();

    protected virtual void InitData()
    {
        PlayerManager.Current.onEndGame += EndGameAction;
        if (kind.iconItem is { } icon)
        {
            _pointer = UIPointerArrowItem.GetPooledInstance(icon);
            _pointer.target = Node;
        }
        StartRoutine(ShowItemTask());
    }

    protected IEnumerable<Wait> ShowItemTask()
    {
        _timeCheck = 0;
        ring.Hide();
        // The game may end during this wait, so the flag set after it is read from the player
        // manager and not simply set to true. The same line clears what the last use left behind.
        yield return Wait.GameSeconds(SetUpSeconds);
        (playerCount, progressValue, isChestActive) = (0, 0, !PlayerManager.Current.IsEndGane);
        ring.Show();
    }

    protected override void OnEnable() => InitData();

    protected override void OnFrame()
    {
        if (!isChestActive)
            return;
        // Between sweeps playerCount keeps its last value, so the ring can go on filling for a
        // moment after a hero has left.
        if (_timeCheck > _timeStamp)
            CheckPlayerPos();

        float step = speedRotate * Time.Delta;
        _timeStamp = isPlayerInside ? BusyCheckSeconds : IdleCheckSeconds;
        // With a waitTime of 4, one hero adds 0.25 a second and two add 0.5, while an empty ring
        // loses 0.25.
        if (isPlayerInside)
            progressValue += step * playerCount;
        else if (progressValue > 0)
            progressValue -= step;
        // The last step down can take the value just below 0, and the last step up just above 1;
        // the ring clamps what it shows.
        ring.Fill = progressValue;
        _timeCheck += Time.Delta;

        if (progressValue > 1)
        {
            isChestActive = false;
            OpenMachine();
        }
    }

    private void CheckPlayerPos()
    {
        using var heroes = Physics.SweepCircle(Node.Position, kind.checkPosRange, CheckSweep, BattleLayers.HeroMask);
        (playerCount, _timeCheck) = (heroes.Count, 0);
    }

    private void EndGameAction() => isChestActive = false;

    private IEnumerable<Wait> OpenMachineTask()
    {
        ring.Unlock(OpenSeconds);
        yield return Wait.GameSeconds(OpenSeconds);
        OnOpenMachine();
        _pointer?.ReturnToPool();
        _pointer = null;
        onHide?.Invoke();
        // InitData subscribes again at the next enable, so without this a reused object would hold
        // several handlers. Removing one that was not added does nothing, which suits a subclass
        // that skips the base InitData.
        PlayerManager.Current.onEndGame -= EndGameAction;
        openMachineTask = null;
        ReturnToPool();
    }
}
