namespace Threefold;

public sealed partial class TutorialManager
{
    public readonly SafeGestureTutorial safeGestureTutorial = new();

    /// <summary>The self-hiding hint of a scene that has one. The scene shows it; the tutorials leave it alone.</summary>
    public SuggestTutorial? suggestTutorial { get; set; }

    private readonly UiNode blockCanvas = Ui.Blocker();
    private readonly DialogTutorial dialogTutorialPanel;
    private readonly SafeSpaceTutorial safeSpaceTutorial;

    private TutorialManager(Canvas canvas)
    {
        safeSpaceTutorial = SafeSpaceTutorial.Recipe.Instantiate(canvas);
        dialogTutorialPanel = DialogTutorial.Recipe.Instantiate(canvas);
        canvas.With(new UiNode(nameof(SafeGestureTutorial)).With(safeGestureTutorial), blockCanvas).Add(this);
    }

    /// <summary>The tutorial player and its views, on a canvas above the scene's own screens.</summary>
    public static Canvas Build()
    {
        var canvas = new Canvas("Tutorials") { SortingOrder = CanvasOrder.Tutorials };
        _ = new TutorialManager(canvas);
        return canvas;
    }
}
