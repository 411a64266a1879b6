namespace Threefold.Engine;

/// <summary>
/// A value between two limits, set by pressing and dragging from left to right. With no handle and
/// <see cref="UiNode.Interactable"/> off it is a progress bar.
/// </summary>
public class Slider : UiNode, IPressHandler, IDragHandler
{
    private readonly Image fill;
    private readonly UiNode? handle;
    private float value;

    /// <param name="fill">Filled as far as the value.</param>
    /// <param name="handle">Moved from the left edge to the right one.</param>
    public Slider(UiNode track, Image fill, UiNode? handle = null)
        : base(nameof(Slider), track, fill)
    {
        (this.fill, this.handle) = (fill, handle);
        BlocksInput = true;
        if (handle != null)
            AddChild(handle.Blocking());
        ShowValue();
    }

    public event Action<float>? ValueChanged;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Kept within the limits.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetValueSilently(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    /// <summary>The value as a fraction of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Fraction => Max > Min ? (value - Min) / (Max - Min) : 0;

    bool IDragHandler.DragsAtOnce => true;

    public void SetValueSilently(float newValue)
    {
        value = float.MinNumber(
            float.MaxNumber(WholeNumbers ? MathF.Round(newValue) : newValue, Min),
            Math.Max(Min, Max)
        );
        ShowValue();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => MoveTo(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    private void MoveTo(PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, (FromScreen(pointer.Position).X - Rect.X) / Width);

    private void ShowValue()
    {
        fill.Fill = Fraction;
        if (handle != null)
            handle.AnchorMin = handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
