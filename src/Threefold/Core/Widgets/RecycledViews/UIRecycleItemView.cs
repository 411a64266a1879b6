namespace Threefold;

/// <summary>The base of a recycled view's cells. It tells a tap from a long press by game time.</summary>
public class UIRecycleItemView : Component, IPressHandler
{
    private const float LongClickSeconds = 0.3f;

    private Action<int, UIRecycleItemView>? onClick;
    private Action<int, UIRecycleItemView>? onLongClick;
    private bool isClick;
    private Routine? press;

    public UiNode rectTransform => (UiNode)Node;
    public int id { get; private set; }
    public RecycleItem? recycleItem { get; private set; }

    /// <summary>Binds the cell; derived cells draw their item here.</summary>
    public virtual void UpdateUIItem(int id, RecycleItem recycleItem) =>
        (this.id, this.recycleItem) = (id, recycleItem);

    public void OnClickListener(Action<int, UIRecycleItemView>? callback) => onClick = callback;

    public void OnLongClickListener(Action<int, UIRecycleItemView>? callback) => onLongClick = callback;

    public Action<int, UIRecycleItemView>? GetClickEvent() => onClick;

    public Action<int, UIRecycleItemView>? GetLongClickEvent() => onLongClick;

    public void ClickItem() => onClick?.Invoke(id, this);

    public void LongClickItem() => onLongClick?.Invoke(id, this);

    public void SetPositionCanvas(Vector2 pos) => rectTransform.AnchoredPosition = pos;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isClick = true;
        press = StartRoutine(TimePress());
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        isClick = false;

        // The press ends with the pointer still down when the list takes it for a scroll, and that is no tap.
        if (Input.PointerHeld)
            press?.Stop();
    }

    protected override void OnCreate() => rectTransform.BlocksInput = true;

    private IEnumerable<Wait> TimePress()
    {
        float held = 0;
        while (isClick && held < LongClickSeconds)
        {
            yield return Wait.NextFrame;
            held += Time.Delta;
        }

        if (isClick)
            LongClickItem();
        else
            ClickItem();
    }
}
