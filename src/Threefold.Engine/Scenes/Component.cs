namespace Threefold.Engine;

/// <summary>
/// A behaviour on a node. Its callbacks are virtual methods; the recurring ones are called only on types that
/// override them. One that throws is logged and does not stop the frame.
/// </summary>
public abstract partial class Component
{
    private Node? node;
    private bool enabled = true;
    private bool created;
    private bool started;
    private List<Routine>? routines;

    /// <summary>Where this component stands in each <see cref="CallList"/>, counted from 1; 0 when it is not in it.</summary>
    internal CallSlots Slots;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet");

    /// <summary>The node, or none, where a throw would do harm: in a walk that only reads ahead.</summary>
    internal Node? NodeOrNone => node;

    /// <summary>The component's own switch. Unlike deactivating the node, disabling leaves its routines running.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLive();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether it is on a node that is active in a scene; it may still await its creation, or be disabled.</summary>
    public bool IsInActiveNode => node is { ActiveInHierarchy: true };

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive => !WasDestroyed && (node?.IsAlive ?? true);

    /// <summary>The template that made this component as its prototype or as a copy.</summary>
    public Template? Template { get; internal set; }

    internal bool WasDestroyed { get; private set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait at once, and on from there until it ends, is stopped or
    /// the node is deactivated. On an inactive node nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        if (!Node.ActiveInHierarchy || WasDestroyed)
            return Routine.Finished;
        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>
    /// Runs <paramref name="steps"/> as <see cref="StartRoutine(IEnumerable{Wait})"/> does, in the routine of their
    /// last run when that is over, so that a pooled object that does the same thing in each life allocates nothing.
    /// </summary>
    public Routine StartRoutine(ReusableSteps steps)
    {
        if (!Node.ActiveInHierarchy || WasDestroyed)
            return Routine.Finished;
        if (steps.Routine is { IsDone: false } running)
            running.Stop();
        var routine =
            steps.Routine is { } last && last.Owner == this && last.CanRestart ? last : new Routine(this, steps);
        steps.Routine = routine;
        routine.Restart(steps);
        (routines ??= []).Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>
    /// Makes the routine that <paramref name="steps"/> will run in, and room for it, before their first run: a pooled
    /// copy made ahead of a fight then builds nothing the first time that it does its work.
    /// </summary>
    protected void PrepareRoutine(ReusableSteps steps)
    {
        steps.Routine ??= Routine.NotStarted(this);
        (routines ??= []).EnsureCapacity(1);
    }

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 })
            routines[^1].Stop();
    }

    /// <summary>Takes this component off its node, which stays. To destroy the whole object, destroy the node.</summary>
    public void Remove()
    {
        if (!IsAlive)
            return;
        WasDestroyed = true;
        StopAllRoutines();
        RefreshLive();
        Lifecycle.Bury(this);
    }

    public override string ToString() => $"{GetType().Name} on {node}";

    /// <summary>Once, when the node is first active in a scene; before any enable handler of the same tree.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes live, inside the call that made it so.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics callback, when all that came with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, routine and tween, before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} is already on a node");

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Create()
    {
        if (created || WasDestroyed || !Node.ActiveInHierarchy)
            return;
        created = true;
        Call(Callback.Create);
    }

    internal void RefreshLive()
    {
        bool live = created && enabled && !WasDestroyed && Node.ActiveInHierarchy;
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
            Lifecycle.Withdraw(this);
        else if (started)
            Lifecycle.Enrol(this);
        else
            Lifecycle.AwaitStart(this);
        Call(live ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (started || !IsLive)
            return;
        started = true;
        Lifecycle.Enrol(this);
        Call(Callback.Start);
    }

    internal void FinishDestroy()
    {
        if (!created)
            return;
        created = false;
        Call(Callback.Destroy);
    }

    internal void Call(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.LateFrame:
                    OnLateFrame();
                    break;
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                case Callback.ApplicationPause:
                    OnApplicationPause(flag);
                    break;
                case Callback.ApplicationFocus:
                    OnApplicationFocus(flag);
                    break;
                case Callback.ApplicationQuit:
                    OnApplicationQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"On{callback} of {this}");
        }
    }
}
