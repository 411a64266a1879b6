namespace Threefold;

/// <summary>The numbers of one enemy kind, before the chapter and the mode multiply them.</summary>
public sealed class EnemyStatParams
{
    public int id;

    /// <summary>The term that a boss's banner shows.</summary>
    public string name = "";
    public float hp;
    public float speed;
    public float atk;

    /// <summary>Seconds between death and removal.</summary>
    public float dieTime;
    public float colOffsetY;
    public float collRadius = 0.5f;
    public float mass = 1;
}
