using System.Runtime.InteropServices;

namespace Threefold.Engine;

/// <summary>A corner as the GPU takes it: a screen position, premultiplied RGBA bytes, and a point of an atlas page.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv)
{
    /// <summary>With premultiplied blending, a colour that has light but no alpha is added to what lies below.</summary>
    internal static uint Pack(Color color, bool additive)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return Pack((straight with { W = additive ? 0 : 1 }) * (straight.W * byte.MaxValue));
    }

    internal static Vertex Lerp(in Vertex from, in Vertex to, float t) =>
        new(
            Vector2.Lerp(from.Position, to.Position, t),
            from.Color == to.Color ? from.Color : Pack(Vector4.Lerp(Unpack(from.Color), Unpack(to.Color), t)),
            Vector2.Lerp(from.Uv, to.Uv, t)
        );

    private static uint Pack(Vector4 bytes)
    {
        bytes += new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }

    private static Vector4 Unpack(uint color) =>
        new((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
}

/// <summary>A run of quads from one atlas page: one draw call.</summary>
public readonly record struct DrawBatch(int Page, int FirstQuad, int QuadCount);
