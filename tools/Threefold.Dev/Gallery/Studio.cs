using System.Diagnostics.CodeAnalysis;
using Threefold.Desktop;

namespace Threefold.Dev;

/// <summary>What a gallery page works with: a robot on a running engine, and the real renderer.</summary>
[SuppressMessage(
    "Performance",
    "CA1822",
    Justification = "The engine is static, but runs only while a studio is open."
)]
public sealed class Studio : UiRobot, IDisposable
{
    private const float PatienceSeconds = 60;

    private readonly Sandbox sandbox = new();
    private readonly OffscreenRenderer renderer;
    private readonly GalleryRequest request;
    private readonly string page;

    internal Studio(OffscreenRenderer renderer, GalleryRequest request, string page)
    {
        this.renderer = renderer;
        this.request = request;
        this.page = page;
        Patience = PatienceSeconds;
        Clear();
    }

    /// <summary>The language asked for with --language.</summary>
    public int Language => request.Language;

    /// <summary>The scene to put things in.</summary>
    public Scene Scene => Scenes.Active;

    /// <summary>Starts the engine afresh on an empty scene, and returns the scene's camera.</summary>
    public Camera Clear()
    {
        sandbox.StartEngine();
        UseLanguage();
        return Scene.Place(new Camera { Background = Color.Hex("#5d7a5a") });
    }

    /// <summary>Starts the whole game in place of the empty scene, on this page's temporary data folder.</summary>
    public void StartGame(LaunchOptions? options = null)
    {
        sandbox.StartGame(options);
        SettingDatas.Cache.idLanguage = Language;
        SettingDatas.Cache.Save();
        UseLanguage();
    }

    /// <summary>Starts the whole game and enters the main menu.</summary>
    public UIMainMenuManager StartMenu()
    {
        StartGame();
        return MenuEntry.Enter(this);
    }

    /// <summary>Starts the whole game and enters a battle.</summary>
    public PlayerManager StartBattle(BattleSetup? setup = null)
    {
        StartGame();
        return (setup ?? new BattleSetup()).Enter(this);
    }

    /// <summary>Whether the command line asks for this picture; a page may skip the work for one that it does not.</summary>
    public bool Wants(string? picture) => request.Wants(NameOf(picture));

    /// <summary>Runs one more frame and writes it as PAGE.png, or as PAGE-PICTURE.png.</summary>
    /// <param name="picture">Tells a page's pictures apart.</param>
    /// <param name="scale">Pixels to a unit of the screen; by default the command line's.</param>
    public void Save(string? picture = null, float? scale = null)
    {
        if (!Wants(picture))
        {
            Step();
            return;
        }
        Write(picture, renderer.Capture(scale ?? request.Scale, list => GameLoop.Step(FrameSeconds, list)));
        Proofread(picture);
    }

    /// <summary>Reports the texts now on the screen that cannot be read. <see cref="Save"/> does so by itself.</summary>
    public void Proofread(string? picture = null)
    {
        foreach (string fault in Proofreader.Read())
            request.Report(NameOf(picture), fault);
    }

    /// <summary>Writes a sheet drawn straight into the list: the top <paramref name="height"/> units of the screen, full size.</summary>
    public void SaveSheet(string picture, float height, Action<DrawList> draw)
    {
        if (Wants(picture))
            Write(picture, renderer.Capture(1, draw).Top((int)height));
    }

    public void Dispose() => sandbox.Dispose();

    private void UseLanguage() => Localization.CurrentLanguage = Localization.Languages[Language].Name;

    private string NameOf(string? picture) => picture is null ? page : $"{page}-{picture}";

    private void Write(string? picture, Picture pixels)
    {
        string file = Path.Combine(request.Folder, NameOf(picture) + ".png");
        pixels.SavePng(file);
        request.Written.Add(NameOf(picture));
        Console.WriteLine(file);
    }
}
