namespace Threefold;

/// <summary>
/// Sets up a carousel in its node from ready-made boxes, and feeds it. It is inert until it is initialised; from then
/// on the carousel takes the drags and the wheel.
/// </summary>
/// <param name="_listBank">Gives the number of contents.</param>
/// <param name="showContent">Fills a box with a content.</param>
public sealed class DensityCurveCarouselList(
    DensityCurveCarouselSetting _setting,
    IReadOnlyList<Component> _listBoxes,
    Func<int> _listBank,
    Action<Component, int> showContent
) : Component
{
    private Carousel<Component>? carousel;

    public void Initialize()
    {
        if (carousel != null)
            return;

        var boxes = new Queue<Component>(_listBoxes);
        carousel = new Carousel<Component>(boxes.Count, _setting.BoxPitch, boxes.Dequeue, _listBank, showContent)
        {
            Axis = _setting.Axis,
            Loops = _setting.Loops,
            CentersClickedCell = false,
        };
        carousel.CellClicked += _setting.OnBoxClick;
        if (_setting.CenterSelectedBox)
            carousel.CellClicked += SelectContentID;
        Node.AddChild(carousel.Stretch()).Refresh();
    }

    public Component? GetCenteredBox() => carousel?.CenteredCell;

    public int GetCenteredContentID() => carousel?.CenteredContent ?? Carousel.NoContent;

    public void MoveOneUnitUp() => carousel?.Step(1);

    public void MoveOneUnitDown() => carousel?.Step(-1);

    /// <param name="centeredContentID">Negative keeps the current content, or the last one of a bank that shrank.</param>
    public void Refresh(int centeredContentID = -1)
    {
        if (carousel == null)
            return;
        if (centeredContentID >= _listBank())
            throw OutOfRange(nameof(centeredContentID));
        carousel.Refresh(centeredContentID);
    }

    public void SelectContentID(int contentID)
    {
        if (carousel is not { Count: > 0 })
            return;
        if (contentID < 0 || contentID >= carousel.Count)
            throw OutOfRange(nameof(contentID));
        carousel.Select(contentID);
    }

    protected override void OnStart()
    {
        if (_setting.InitializeOnStart)
            Initialize();
    }

    private static ArgumentOutOfRangeException OutOfRange(string name) =>
        new(paramName: null, $"{name} is larger than the number of contents");
}
