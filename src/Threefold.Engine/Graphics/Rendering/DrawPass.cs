namespace Threefold.Engine;

/// <summary>Turns the running game into a frame's quads: the world, then the UI over it.</summary>
public static class DrawPass
{
    public static void Build(DrawList list)
    {
        list.Clear();
        if (Camera.Main is { } camera)
            WorldPass.Current.Draw(list, camera);
        UiSystem.Draw(list);
    }
}
