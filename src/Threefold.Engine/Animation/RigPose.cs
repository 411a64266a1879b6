/*
 * Turns a rig's tracks into bone matrices, opacities and part pictures. Compute puts the numbers
 * back to rest, lets each track write over them in list order, then solves the bones from first to
 * last. Results are overwritten in place, so readers see those of the last Compute.
 */
namespace Threefold.Engine;

/// <summary>The numbers that a clip can key on a bone. Moves and turns are counted from the bone's rest.</summary>
internal enum BoneChannel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
    Aim,
}

/// <summary>Where the bones of one rig are and what its parts show, worked out from its tracks.</summary>
internal sealed class RigPose(RigDefinition definition)
{
    /// <summary>
    /// Counted from Aim, which must therefore stay the last channel. With 7 to a bone, Turn of bone
    /// 2 sits at 2 * 7 + 2 = 16.
    /// </summary>
    private const int ChannelsPerBone = (int)BoneChannel.Aim + 1;

    private readonly float[] channels = new float[definition.Bones.Length * ChannelsPerBone];

    /// <summary>From each bone to the rig's own space.</summary>
    public Matrix3x2[] Matrices { get; } = new Matrix3x2[definition.Bones.Length];

    public float[] Alphas { get; } = new float[definition.Bones.Length];

    public int[] Pictures { get; } = new int[definition.Parts.Length];

    /// <summary>Positions given by the game, which hold over the rest pose and the clips.</summary>
    public Vector2?[] Placed { get; } = new Vector2?[definition.Bones.Length];

    public static int ChannelOf(int bone, BoneChannel channel) => bone * ChannelsPerBone + (int)channel;

    public void Compute(List<RigTrack> tracks)
    {
        Rest();
        foreach (var track in tracks)
            track.Apply(channels, Pictures);
        for (var bone = 0; bone < Matrices.Length; bone++)
            Solve(bone);
    }

    public Vector2 LocalPosition(int bone) =>
        Placed[bone]
        ?? definition.Bones[bone].Position + new Vector2(Value(bone, BoneChannel.X), Value(bone, BoneChannel.Y));

    private float Value(int bone, BoneChannel channel) => channels[ChannelOf(bone, channel)];

    private void Rest()
    {
        // Without the reset, a number that no clip keys any more would keep its last value. Placed
        // is left alone.
        Array.Clear(channels);
        for (var bone = 0; bone < Matrices.Length; bone++)
        {
            channels[ChannelOf(bone, BoneChannel.ScaleX)] = 1;
            channels[ChannelOf(bone, BoneChannel.ScaleY)] = 1;
            channels[ChannelOf(bone, BoneChannel.Alpha)] = 1;
        }
        for (var part = 0; part < Pictures.Length; part++)
            Pictures[part] = definition.Parts[part].Picture;
    }

    private void Solve(int bone)
    {
        var setup = definition.Bones[bone];
        var isRoot = setup.Parent == BoneSetup.None;
        var parent = isRoot ? Matrix3x2.Identity : Matrices[setup.Parent];
        var position = LocalPosition(bone);
        var angle = float.DegreesToRadians(setup.Angle + Value(bone, BoneChannel.Turn));

        var aim = Value(bone, BoneChannel.Aim);
        // A parent scaled to 0 has no inverse; the bone then keeps its keyed angle.
        if (aim > 0 && setup.Target != BoneSetup.None && Matrix3x2.Invert(parent, out var toParent))
        {
            var toTarget = Vector2.Transform(Matrices[setup.Target].Translation, toParent) - position;
            // Wrapped to half a turn either way, so the bone takes the shorter way round: from 170
            // to -170 degrees is -340, which becomes 20.
            var turn = MathF.IEEERemainder(MathF.Atan2(toTarget.Y, toTarget.X) - angle, MathF.Tau);
            angle += turn * aim * setup.Follow;
        }

        var (sin, cos) = MathF.SinCos(angle);
        var (scaleX, scaleY) = (Value(bone, BoneChannel.ScaleX), Value(bone, BoneChannel.ScaleY));
        // Scales, then turns, then moves; vectors are rows, so the parent multiplies from the
        // right.
        var local = new Matrix3x2(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, position.X, position.Y);
        Matrices[bone] = local * parent;
        // Fading passes down: 0.5 under a parent at 0.5 gives 0.25.
        Alphas[bone] = Math.Clamp(Value(bone, BoneChannel.Alpha), 0, 1) * (isRoot ? 1 : Alphas[setup.Parent]);
    }
}
