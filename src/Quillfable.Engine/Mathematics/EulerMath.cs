using System.Numerics;

namespace Quillfable.Engine;

/// <summary>Euler angles in degrees, applied Z first, then X, then Y (about fixed axes).</summary>
public static class EulerMath
{
    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(Mathf.Deg2Rad * degrees.Y, Mathf.Deg2Rad * degrees.X, Mathf.Deg2Rad * degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Vector3 ToEuler(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(q));
        // m is the transpose of the column-vector rotation R = Ry * Rx * Rz, so R[i][j] = m[j][i].
        float r12 = m.M32, r10 = m.M12, r11 = m.M22, r02 = m.M31, r22 = m.M33, r20 = m.M13, r00 = m.M11;
        float sx = Math.Clamp(-r12, -1f, 1f);
        float x = MathF.Asin(sx);
        float y, z;
        if (MathF.Abs(sx) < 0.99999f)
        {
            y = MathF.Atan2(r02, r22);
            z = MathF.Atan2(r10, r11);
        }
        else
        {
            z = 0;
            y = MathF.Atan2(-r20, r00);
        }
        return new Vector3(Normalize(x * Mathf.Rad2Deg), Normalize(y * Mathf.Rad2Deg), Normalize(z * Mathf.Rad2Deg));
    }

    private static float Normalize(float degrees)
    {
        float d = degrees % 360f;
        if (d < 0) d += 360f;
        if (d >= 359.9995f) d = 0;
        return MathF.Abs(d) < 0.0005f ? 0 : d;
    }
}
