namespace Threefold;

/// <summary>The button that opens the players' chat group. It slides in at the right edge, if the game has a group.</summary>
public sealed class SocialPanel : Component
{
    /// <summary>Just outside the screen, counted from its middle.</summary>
    public const float StartX = 760;

    private const float ShownX = 540;
    private const float delay = 2;
    private const float SlideSeconds = 1;

    private static string InviteLink => AppSettings.Get<string>("links.chatGroup");

    public static UiNode Build() =>
        new Stack(HomeButton.Event("chat", OnOpenDiscord)) { Active = InviteLink != "" }
            .Named(nameof(SocialPanel))
            .Padded(Theme.GapTiny)
            .Pivoted(Align.Right)
            .With(new SocialPanel());

    protected override void OnCreate() =>
        this.Delay(delay, () => Node.TweenLocalX(ShownX, SlideSeconds).GameTime(), ignoreTimeScale: false);

    private static void OnOpenDiscord() => Links.Open(InviteLink);
}
