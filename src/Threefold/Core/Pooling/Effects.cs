namespace Threefold;

/// <summary>The one pooled template of each recipe in content/effects, shared by everything that shows it.</summary>
public static class Effects
{
    private static readonly PerRun<Dictionary<string, Template<ParticlesPool>>> Templates = new(() => []);

    /// <summary>A copy stays out for as long as its recipe lasts, unless its taker sets <c>hideDuration</c>.</summary>
    public static Template<ParticlesPool> Get(string name)
    {
        if (!Templates.Value.TryGetValue(name, out var template))
            template = Templates.Value[name] = Define(name);
        return template;
    }

    public static ParticlesPool Play(string name, Vector2 position, float scale = 1)
    {
        var copy = Get(name).GetPooledInstance(position);
        copy.Node.SetScale(scale);
        return copy;
    }

    private static Template<ParticlesPool> Define(string name)
    {
        var recipe = EffectRecipe.Load(name);
        float length = recipe.Length;
        return new(name, node => node.Add(new SharedEffect(node.Add(new ParticleEffect(recipe)), length)));
    }

    /// <summary>Goes back as it came, so that one user's scale, tint or timing does not show up in the next one's.</summary>
    private sealed class SharedEffect : ParticlesPool
    {
        private readonly float length;

        public SharedEffect(ParticleEffect ps, float length)
            : base(ps) => hideDuration = this.length = length;

        public override void ReturnToPool()
        {
            base.ReturnToPool();
            hideDuration = length;
            ps.ResetTuning();
            Node.LocalRotation = 0;
            Node.SetScale(1);
        }
    }
}
