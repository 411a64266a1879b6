namespace Threefold.Engine;

// The pose and the picture: bones, attached nodes, skin, colour and drawing.
public sealed partial class Rig
{
    private readonly RigPose pose;
    private readonly List<(int Bone, Node Node, bool Scaled)> attachments = [];
    private RigSkin skin;
    private bool isPosed;

    public string Skin
    {
        get => skin.Name;
        set => skin = Definition.Skin(value);
    }

    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>From 0 to 1, how far the figure is covered in <see cref="FlashColor"/>.</summary>
    public float Flash { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    public bool Grey { get; set; }

    internal bool IsDrawnByOwner { get; init; }

    internal RigPose Pose
    {
        get
        {
            if (!isPosed)
                pose.Compute(tracks);
            isPosed = true;
            return pose;
        }
    }

    public RigBone FindBone(string name) => new(this, Definition.BoneIndex(name));

    /// <summary>Makes a node a child of the rig's node and keeps it on a bone, turned with it.</summary>
    /// <param name="scaled">Whether it also grows and shrinks with the bone.</param>
    public Node Attach(string bone, Node node, bool scaled = false)
    {
        attachments.Add((Definition.BoneIndex(bone), node, scaled));
        node.SetParent(Node, keepWorld: false);
        MoveAttachments();
        return node;
    }

    /// <summary>The area that the figure covers in its present pose, in its node's space.</summary>
    public Rect Measure()
    {
        var posed = Pose;
        Vector2 min = default,
            max = default;
        for (int part = 0; part < Definition.Parts.Length; part++)
        {
            if (skin.SpriteFor(posed.Pictures[part]) is not { } sprite)
                continue;
            var area = sprite.WorldBounds.Transformed(posed.Matrices[Definition.Parts[part].Bone]);
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        }
        return Rect.FromCorners(min, max);
    }

    protected internal override void Draw(DrawList list)
    {
        if (!IsDrawnByOwner)
            Draw(list, Node.WorldMatrix, Tint);
    }

    internal void Draw(DrawList list, in Matrix3x2 placement, Color tint)
    {
        var posed = Pose;
        for (int i = 0; i < Definition.Parts.Length; i++)
        {
            var part = Definition.Parts[i];
            float alpha = tint.A * posed.Alphas[part.Bone];
            if (alpha <= 0 || skin.SpriteFor(posed.Pictures[i]) is not { } sprite)
                continue;
            var matrix = posed.Matrices[part.Bone] * placement;
            list.Draw(Grey ? sprite.Grey : sprite, sprite.WorldBounds, matrix, tint.WithAlpha(alpha));
            if (Flash > 0 && part.Flashes)
                list.Draw(sprite.Flash, sprite.WorldBounds, matrix, FlashColor.WithAlpha(alpha * Flash));
        }
    }

    internal void Place(int bone, Vector2 position)
    {
        pose.Placed[bone] = position;
        isPosed = false;
        // A shot that is fired in the same frame as the aim must leave from where the muzzle now is.
        MoveAttachments();
    }

    private void MoveAttachments()
    {
        foreach (var (bone, node, scaled) in attachments)
        {
            var matrix = Pose.Matrices[bone];
            node.LocalPosition = matrix.Translation;
            node.LocalRotation = float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11));
            if (scaled)
                node.LocalScale = new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        }
    }
}
