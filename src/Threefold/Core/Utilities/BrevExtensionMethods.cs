/*
 * Extends vectors, nodes and lists with small stateless helpers. Angles are in degrees, and
 * RotateTransform2D hands the result of GetAngle straight to the node's rotation.
 */
namespace Threefold;

/// <summary>Facing, closeness and shuffling.</summary>
public static class BrevExtensionMethods
{
    /// <summary>Up is 0, left 90, right -90 and down 180.</summary>
    public static float GetAngle(this Vector2 dir2D)
    {
        // Only the size of the angle is kept, as the sign comes from X below: (1, 0) gives -90 and
        // (-1, 0) gives 90. A zero vector counts as up.
        float angle = dir2D == Vector2.Zero ? 0 : MathF.Abs(dir2D.AngleFromUp());
        return dir2D.X > 0 ? -angle : angle;
    }

    /// <summary>Turns a node whose picture points up along a direction.</summary>
    public static void RotateTransform2D(this Node node, Vector2 dir2D) => node.Rotation = dir2D.GetAngle();

    public static Vector3 Rotate(this Vector3 vector, float angle, Vector3 axis) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * MathX.DegToRad));

    /// <summary>
    /// Compares each axis by itself, so the reach is a square: with 1 accepted, an offset of (1, 1)
    /// is still close.
    /// </summary>
    public static bool CloseTo(this Vector2 trans, Vector2 target, float acceptValue) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(trans - target), new Vector2(acceptValue));

    public static bool CloseTo(this Vector3 trans, Vector3 target, float acceptValue) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(trans - target), new Vector3(acceptValue));

    public static int LastElemet(this int[] array) => array[^1];

    public static void DestroyAllChildren(this Node node) => node.DestroyChildren();

    public static bool DiferentSide(this Vector2 root, Vector2 vector, Vector2 pointA, Vector2 pointB)
    {
        var d = root + vector;
        return Side(pointA) * Side(pointB) < 0;

        float Side(Vector2 point) => d.Y * (point.X - root.X) - d.X * (point.Y - root.Y);
    }

    public static void Shuffle<T>(this IList<T> ts)
    {
        // Places before i are settled and not drawn again; j may equal i, which leaves the element
        // there.
        for (int i = 0; i < ts.Count - 1; i++)
        {
            int j = Rng.Range(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }
}
