namespace Threefold;

/// <summary>The marker above an elite or a boss.</summary>
public sealed class BossIcon(SpriteRenderer bossIcon, Sprite bossSprite, Sprite eliteSprite) : PooledObject
{
    /// <summary>Keeps the marker clear of the head that the spawner places it at.</summary>
    private static readonly Vector2 Lift = new(0, 0.45f);

    public static readonly Template<BossIcon> Recipe = new(
        "Boss icon",
        node =>
        {
            var picture = node.AddChild(new Node("Picture") { LocalPosition = Lift })
                .Add(new SpriteRenderer { SortingOrder = BattleSorting.Bars });
            return node.Add(
                new BossIcon(picture, Sprite.Load("enemies/markers/boss"), Sprite.Load("enemies/markers/elite"))
            );
        }
    );

    public void Initialize(EnemyGroupLogic groupLogic)
    {
        bossIcon.Sprite = groupLogic switch
        {
            EnemyGroupLogic.Elite => eliteSprite,
            EnemyGroupLogic.MiniBoss or EnemyGroupLogic.Bosss => bossSprite,
            _ => null,
        };
        Node.Active = bossIcon.Sprite is not null;
    }
}
