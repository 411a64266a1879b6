/*
 * Runs the game in a MonoGame window and puts what it draws on the screen. The constructor makes
 * the graphics device, input, renderer and draw list; Play then starts the game and hands control
 * to Run, which calls Update and Draw. Update waits for the frame, fits the view to the window,
 * polls input and steps the game with the draw list, which Draw then renders. A close request or a
 * broken content file is only noted in a field; Update acts on it, so that Run returns and Play
 * can dispose the game.
 */
using System.Runtime.ExceptionServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Threefold.Desktop;

/// <summary>The resizable portrait window: it steps the running game once for each frame and shows the result.</summary>
internal sealed class GameWindow : Xna.Game
{
    private const float ShareOfDesktopHeight = 0.89f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;
    private const int IconSide = 128;

    // While the window's edge is dragged the old rasters are stretched; they are made again once it rests.
    private const float ResizeRestSeconds = 0.25f;

    private readonly FramePacer pacer = new();
    private readonly DesktopInput input;
    private readonly QuadRenderer renderer;
    private readonly DrawList drawList;
    private readonly SoundOutput? sound = SoundOutput.Open();
    private Letterbox view;
    /// <summary>
    /// Back to 0 in each frame in which the view changes.
    /// </summary>
    private float secondsAtThisSize;
    /// <summary>
    /// What the game loop was last told, not always what the window has: changes before the loop
    /// runs are not recorded.
    /// </summary>
    private bool focused = true;
    /// <summary>
    /// Volatile because signal handlers set it from another thread while Update reads it.
    /// </summary>
    private volatile bool closeRequested;
    private ContentException? brokenContent;

    public GameWindow()
    {
        // Comes first because ApplyChanges in it makes the GraphicsDevice that the renderer takes
        // below.
        CreateDevice();
        Window.Title = ThreefoldGame.Title;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        // Both of MonoGame's own waits are off, the fixed step and the sleep while inactive,
        // because FramePacer does the sleeping in Update.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestWidth, SmallestHeight);
        Sdl.SetIcon(Window.Handle, Art.Rasterise(ThreefoldGame.Icon, IconSide), IconSide);

        input = new DesktopInput(Window);
        renderer = new QuadRenderer(GraphicsDevice);
        view = FitView();
        drawList = new DrawList(new Atlas(view.Scale, renderer));
        Activated += (_, _) => SetFocus(true);
        Deactivated += (_, _) => SetFocus(false);
    }

    /// <summary>When set, the window saves what it shows at that time and closes.</summary>
    public ScreenshotRequest? Screenshot { get; init; }

    /// <summary>Plays until the window is closed.</summary>
    /// <exception cref="ContentException">The game met a broken content file.</exception>
    public void Play(LaunchOptions options)
    {
        // Subscribed before the game starts, so that a content fault during start-up is caught and
        // Run is skipped.
        Log.Faulted += OnFault;
        using (ThreefoldGame.Start(options))
        {
            Clipboard.Host = (Sdl.ReadClipboard, Sdl.WriteClipboard);
            if (sound is null)
                Log.Warning("No sound device was found; the game is silent.");
            if (brokenContent is null)
                Run();
        }
        // Comes after the game is disposed, so a content fault raised on the way down is still
        // kept and thrown below with its first stack trace.
        Log.Faulted -= OnFault;
        if (brokenContent is not null)
            ExceptionDispatchInfo.Throw(brokenContent);
    }

    /// <summary>Closes the window after this frame. May be called from any thread.</summary>
    public void RequestClose() => closeRequested = true;

    protected override void Update(Xna.GameTime gameTime)
    {
        float seconds = pacer.WaitForFrame(Time.TargetFrameRate);
        // The size is settled and the input read before the step, so the game draws with this
        // frame's atlas scale and Draw uses the matching view.
        FollowSize(seconds);
        input.Poll();
        GameLoop.Step(seconds, drawList);
        sound?.Update();
        if (closeRequested || brokenContent is not null)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        renderer.Render(drawList, view);
        // The check of closeRequested keeps a frame drawn after the request from saving the
        // picture again.
        if (Screenshot is not null && !closeRequested && Time.RealNow >= Screenshot.AfterSeconds)
        {
            ReadBackBuffer().SavePng(Screenshot.File);
            RequestClose();
        }
    }

    protected override void UnloadContent()
    {
        sound?.Dispose();
        renderer.Dispose();
    }

    private void CreateDevice()
    {
        // On a 1920x1080 desktop the width allows 213 blocks and the height 1080 * 0.89 / 16 =
        // 60.075, so 60 blocks give a window of 540x960.
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;

        // A whole number of 9x16 blocks has the screen's shape exactly.
        int blocks = (int)Math.Min(desktop.Width / 9, desktop.Height * ShareOfDesktopHeight / 16);
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = 9 * blocks,
            PreferredBackBufferHeight = 16 * blocks,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        graphics.ApplyChanges();
    }

    private Letterbox FitView() => Letterbox.Fit(Window.ClientBounds.Width, Window.ClientBounds.Height);

    private void FollowSize(float seconds)
    {
        var fitted = FitView();
        // With frames of 0.1 s, the frame that changes the size sets 0 and the next ones 0.1, 0.2
        // and 0.3, so the atlas is made again in the third unchanged frame. A change that only
        // moves the view restarts the count but leaves the scale, and so the atlas, alone.
        secondsAtThisSize = fitted == view ? secondsAtThisSize + seconds : 0;
        view = fitted;
        if (secondsAtThisSize >= ResizeRestSeconds && drawList.Atlas.PixelScale != view.Scale)
            drawList.Atlas.Rescale(view.Scale);
    }

    private void SetFocus(bool hasFocus)
    {
        if (focused == hasFocus || !GameLoop.IsRunning)
            return;
        focused = hasFocus;
        GameLoop.SetFocus(hasFocus);
    }

    /// <summary>
    /// Keeps the first content fault, even one wrapped in other exceptions; other faults leave the
    /// field as it is.
    /// </summary>
    private void OnFault(Exception error, string where) => brokenContent ??= Failures.CauseOf<ContentException>(error);

    private Picture ReadBackBuffer()
    {
        var buffer = GraphicsDevice.PresentationParameters;
        var pixels = new uint[buffer.BackBufferWidth * buffer.BackBufferHeight];
        GraphicsDevice.GetBackBufferData(pixels);
        return new Picture(buffer.BackBufferWidth, buffer.BackBufferHeight, pixels);
    }
}
