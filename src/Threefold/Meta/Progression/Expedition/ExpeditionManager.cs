namespace Threefold;

/// <summary>Sits on the home page's expedition button, whose picture shows how long the expedition has been out.</summary>
public sealed partial class ExpeditionManager : Singleton<ExpeditionManager>
{
    private const string HomeIcon = "home/icons/expedition";

    /// <summary>The button's picture, and the four that it shows by stage of elapsed time.</summary>
    public readonly Image imgIconExpedition;

    public readonly Sprite[] sprIconExpeditions;

    public ExpeditionManager(Image icon)
    {
        imgIconExpedition = icon;
        sprIconExpeditions =
        [
            .. Enumerable.Range(0, Expedition.StageCount).Select(stage => Sprite.Load(StagePicture(stage))),
        ];
    }

    /// <summary>Put on a home button whose icon is the expedition's.</summary>
    public static ExpeditionManager On(Node button) =>
        new(button.Tree(includeInactive: true).OfType<Image>().Single(image => image.Sprite?.Path == HomeIcon));

    public static string StagePicture(int stage) => $"home/expedition/stage_{stage}";

    /// <summary>Shows the stage of the time out so far, which the popup caps but the picture does not.</summary>
    public void LoadRewardsUI()
    {
        long elapsed = DateTimeClientManager.currentTimeStampSeconds - ExpeditionDatas.Cache.startTime;
        imgIconExpedition.Sprite = sprIconExpeditions[Expedition.Stage(elapsed)];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadRewardsUI();
    }
}
