namespace Threefold.Engine;

/// <summary>Runs the game one frame at a time. The window and the headless harness drive it alike.</summary>
public static class GameLoop
{
    public static bool IsRunning { get; private set; }

    /// <summary>Seeds the random source, then builds and creates the persistent scene.</summary>
    public static void Start(int seed, Action<Scene> buildFirstScene)
    {
        if (IsRunning)
            throw new InvalidOperationException("The game is already running");
        IsRunning = true;
        Rng.Seed(seed);
        Scenes.Unloaded += Physics.RenewIfEmpty;
        Scenes.Open(buildFirstScene);
    }

    /// <summary>One frame, <paramref name="realSeconds"/> after the last. It is drawn only if given a list to fill.</summary>
    public static void Step(double realSeconds, DrawList? drawList = null)
    {
        Time.BeginFrame(realSeconds);
        Platform.Step(realSeconds);
        Input.BeginFrame();
        MainThread.RunDue();
        UiSystem.ProcessInput();

        while (Time.NextPhysicsStep())
        {
            Lifecycle.Run(Callback.PhysicsStep);
            Physics.World.Step(Time.PhysicsStep);
            RoutineScheduler.AfterPhysics.Run();
        }
        Physics.World.ShowBodies(Time.PhysicsBlend);

        Lifecycle.Run(Callback.Frame);
        RoutineScheduler.EachFrame.Run();
        Tweens.Update();
        Lifecycle.Run(Callback.LateFrame);

        if (drawList is not null)
            DrawPass.Build(drawList);

        RoutineScheduler.AtFrameEnd.Run();
        Lifecycle.FinishDestroys();
    }

    /// <summary>The window lost or regained the player's attention.</summary>
    public static void SetFocus(bool focused)
    {
        Broadcast(Callback.ApplicationFocus, focused);
        Broadcast(Callback.ApplicationPause, !focused);
        if (!focused)
            Platform.Pause();
    }

    /// <summary>Raises pause and quit, so that nothing unsaved is lost, takes the scenes down and resets all state.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        Broadcast(Callback.ApplicationPause, true);
        Broadcast(Callback.ApplicationQuit);
        Scenes.Close();
        Lifecycle.RunStarts();
        IsRunning = false;
        StaticState.Reset();
    }

    private static void Broadcast(Callback callback, bool flag = false)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsLive)
                component.Call(callback, flag);
        }
    }
}
