/*
 * Defines each prop as a template whose builder adds a kind to a node, with numbers from
 * SpawnerSettings, an animator for its art and splinters for its end. Both boxes go through Box
 * and differ in name and art alone.
 */
namespace Threefold;

/// <summary>The kinds that no wave lists: boxes to break, and the posts that fence a boss fight.</summary>
public static class PropKinds
{
    public static readonly Template<DropBoxMeshPool> DropBox = Box("DropBox", "enemies/drop_box");
    public static readonly Template<DropBoxMeshPool> TutorialBox = Box("TutorialBox", "enemies/tutorial_box");

    /// <summary>
    /// A plain EnemyMeshsPool, whose death hook is empty, so a broken post drops nothing.
    /// </summary>
    public static readonly Template<EnemyMeshsPool> BarrierPost = new(
        "BarrierPost",
        node =>
            node.Add(
                new EnemyMeshsPool
                {
                    stats = SpawnerSettings.Load().barrierPost,
                    animator = EnemyAnimator.AddTo(node, "enemies/barrier_post"),
                    destroyFx = Effects.Get("splinters"),
                }
            )
    );

    /// <summary>Each kind's prototype.</summary>
    public static IEnumerable<EnemyMeshsPool> All => [DropBox.Prototype, TutorialBox.Prototype, BarrierPost.Prototype];

    /// <summary>
    /// Each run of the builder makes its own DropBoxMeshPool, so rates set on one do not reach
    /// another.
    /// </summary>
    private static Template<DropBoxMeshPool> Box(string name, string art) =>
        new(
            name,
            node =>
                node.Add(
                    new DropBoxMeshPool(SpawnerSettings.Load().dropBoxWeights)
                    {
                        stats = SpawnerSettings.Load().dropBox,
                        animator = EnemyAnimator.AddTo(node, art),
                        destroyFx = Effects.Get("splinters"),
                    }
                )
        );
}
