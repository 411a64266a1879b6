namespace Threefold;

/// <summary>The moving parts that the title picture and the home page share.</summary>
internal static class Scenery
{
    private const float CloudSpeed = 14;

    /// <summary>An idling rig, with its feet on the node's pivot.</summary>
    public static WorldView Figure(string rigName, float zoom, bool facesLeft = false)
    {
        var rig = new Rig(rigName);
        rig.Play(0, "idle", loop: true);
        return new WorldView(rig, zoom)
        {
            Name = rigName.Split('/')[^1],
            LocalScale = new Vector2(facesLeft ? -1 : 1, 1),
        };
    }

    /// <summary>A cloud that crosses the screen again and again; a larger one seems nearer, and moves faster.</summary>
    /// <param name="start">How much of its way it has behind it, from 0 to 1.</param>
    public static Image Cloud(float height, float scale, float start)
    {
        var cloud = new Image("home/cloud").Scaled(scale).Anchor(Align.Bottom, 0, height);
        float way = Screen.Width + cloud.Size.X * scale;
        return cloud.With(new Drift(cloud, way, start, CloudSpeed * scale / way));
    }

    private sealed class Drift(UiNode cloud, float way, float progress, float pace) : Component
    {
        protected override void OnFrame()
        {
            progress = (progress + pace * Time.RealDelta) % 1;
            cloud.AnchoredPosition = cloud.AnchoredPosition with { X = (progress - 0.5f) * way };
        }
    }
}
