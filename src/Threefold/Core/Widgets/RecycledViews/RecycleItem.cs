namespace Threefold;

/// <summary>The base of a recycled view's data: an item and its cell's place in the content, y negative downwards.</summary>
public class RecycleItem
{
    public int id;
    public float posX;
    public float posY;
}
