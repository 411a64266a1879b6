namespace Threefold.Engine;

/// <summary>The game's handle on one bone of one rig: to move an aim target, or to ask where a muzzle is.</summary>
public sealed class RigBone
{
    private readonly Rig rig;
    private readonly int index;

    internal RigBone(Rig rig, int index)
    {
        this.rig = rig;
        this.index = index;
    }

    /// <summary>In the parent bone's space; in the rig node's for a bone without a parent. Setting it overrides the clips.</summary>
    public Vector2 LocalPosition
    {
        get => rig.Pose.LocalPosition(index);
        set => rig.Place(index, value);
    }

    public Vector2 WorldPosition => Vector2.Transform(rig.Pose.Matrices[index].Translation, rig.Node.WorldMatrix);
}
