namespace Threefold;

/// <summary>Turning, aiming and the pointer.</summary>
public static class Fu
{
    public static bool IsPointerOverUIObject() => UiSystem.HitTest(Input.PointerPosition) is not null;

    public static Vector2 RotateBy(this Vector2 vector, float a, bool bUseRadians = false) =>
        vector.Rotated(bUseRadians ? a * MathX.RadToDeg : a);

    /// <summary>The rotation that turns a picture which points up towards a point seen from the origin.</summary>
    public static float LookAt2D(Vector2 worldPosition, float degreesOffset = 0) =>
        MathF.Atan2(worldPosition.Y, worldPosition.X) * MathX.RadToDeg - 90 - degreesOffset;
}
