namespace Threefold;

// Loot: single pickups, and showers that come in a few waves, one pickup a frame within each.
public sealed partial class ExpMeshManager
{
    private const float NearestLanding = 0.5f;
    private const float FurthestLanding = 2.5f;
    private const float NearestSingle = 0.4f;
    private const float FurthestSingle = 1;
    private const float WaveSeconds = 0.05f;

    /// <summary>One pickup, which lands a step away from <paramref name="place"/>.</summary>
    public void DropNearby(Vector2 place, int type, int amount = 1, bool forceCollect = false) =>
        GetItemInstance(
            place,
            Utils.GetRandomPosBetweenRange(NearestSingle, FurthestSingle),
            type,
            amount,
            forceCollect
        );

    /// <summary>A bunch that comes out of <paramref name="host"/> as it moves, and from where it was last if it goes.</summary>
    public void DropBunchOfItems(
        Node? host,
        Vector2 posInit,
        Vector2 offset,
        int totalItemDrop,
        int type,
        int amount,
        bool forceCollect,
        int wave,
        float timeDrop = WaveSeconds
    )
    {
        var lastSeen = posInit;
        StartRoutine(DropBunchTask(Drop, totalItemDrop, wave, timeDrop));

        void Drop()
        {
            if (host is { IsAlive: true })
                lastSeen = host.Position;
            var landing = Utils.GetRandomPosBetweenRange(NearestLanding, FurthestLanding);
            GetItemInstance(lastSeen + offset, landing, type, amount, forceCollect);
        }
    }

    public void DropBunchOfItems(
        Vector2 posDrop,
        int totalItemDrop,
        int type,
        int amount,
        bool forceCollect,
        int wave,
        float timeDrop = WaveSeconds
    ) => DropBunchOfItems(null, posDrop, Vector2.Zero, totalItemDrop, type, amount, forceCollect, wave, timeDrop);

    private static IEnumerable<Wait> DropBunchTask(Action drop, int total, int waves, float timeDrop)
    {
        int perWave = waves < total ? total / waves : 0;
        for (int i = 0; i < total; i++)
        {
            // What does not divide into the waves follows the last of them without a wait.
            if (i < perWave * waves && i % perWave == 0)
                yield return Wait.GameSeconds(timeDrop);
            drop();
            yield return Wait.NextFrame;
        }
    }
}
