using Newtonsoft.Json.Linq;

namespace Threefold;

/// <summary>A file in content/assets/enemies/kinds. See docs/enemy-kinds.md.</summary>
public sealed class EnemyKindFile
{
    public required EnemyStatParams stats;

    /// <summary>A common enemy has a look, and a boss the name of its animator and rig.</summary>
    public EnemyLook? look;
    public string? boss;

    /// <summary>A boss's clip and event names, each a public field of its animator.</summary>
    public JObject? animations;

    /// <summary>Each names a recipe; its other entries are public fields of that recipe's skill.</summary>
    public JObject[] skills = [];
    public Phase[] phases = [];
    public JObject? deathSkill;
    public Gold? gold;
    public Scrap? scrap;

    /// <summary>An effect in place of the pop.</summary>
    public string? destroyFx;
    public bool hasHpBar;

    public sealed record Phase(Condition condition, float value, JObject[] skills);

    public sealed record Gold(int aliveDropAmount, int deaddropAmount);

    public sealed record Scrap(int[] dropAmount, float[] dropRates);
}
