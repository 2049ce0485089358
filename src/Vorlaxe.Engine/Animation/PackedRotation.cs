namespace Vorlaxe.Engine;

/// <summary>A rotation in half the memory, true to a few thousandths of a degree. Clips hold about a million of them.</summary>
public readonly record struct PackedRotation(short X, short Y, short Z, short W)
{
    public Quaternion Value => (new Vector4(X, Y, Z, W) / short.MaxValue).AsQuaternion();

    public static PackedRotation Of(Quaternion rotation)
    {
        var parts = Vector4.Round(Quaternion.Normalize(rotation).AsVector4() * short.MaxValue);
        return new PackedRotation((short)parts.X, (short)parts.Y, (short)parts.Z, (short)parts.W);
    }
}
