namespace Vorlaxe.Engine;

/// <summary>Four values from 0 to 1 in a byte each, the first lowest: the form of a pixel.</summary>
public static class FourBytes
{
    public static uint Pack(Vector4 values)
    {
        var bytes = Vector4.Clamp(values, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Vector4 Unpack(uint bytes) =>
        new Vector4((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), bytes >> 24) / byte.MaxValue;
}
