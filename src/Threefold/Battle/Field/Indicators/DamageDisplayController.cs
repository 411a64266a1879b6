namespace Threefold;

/// <summary>Runs every damage number on screen, so that none needs a callback or a routine of its own.</summary>
public sealed class DamageDisplayController : Singleton<DamageDisplayController>
{
    /// <summary>World units a second.</summary>
    private const float speedUp = 0.9f;

    /// <summary>By id. Ids are reused, so the list is only as long as the most numbers that ever showed at once.</summary>
    private readonly List<FloatingDamageText?> items = [];
    private readonly Queue<int> expItemIdUnUsed = [];

    public int RegisterItem(FloatingDamageText item)
    {
        if (!expItemIdUnUsed.TryDequeue(out int id))
        {
            id = items.Count;
            items.Add(null);
        }
        items[id] = item;
        return id;
    }

    public void UnRegisterItem(int id)
    {
        items[id] = null;
        expItemIdUnUsed.Enqueue(id);
    }

    protected override void OnFrame()
    {
        float seconds = Time.Delta;
        for (int id = 0; id < items.Count; id++)
        {
            if (items[id] is not { } item || item.Advance(seconds, speedUp * seconds))
                continue;
            UnRegisterItem(id);
            item.ReturnToPool();
        }
    }
}
