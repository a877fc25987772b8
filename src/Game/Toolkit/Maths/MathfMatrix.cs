namespace Quon.Maths;

/// <summary>
/// A 4 by 4 matrix of column vectors, stored by columns: element (row, column) is <c>m[4 × column + row]</c>, and the
/// translation is in <c>m[12]</c> to <c>m[14]</c>. A new one is the identity.
/// </summary>
public sealed class MathfMatrix
{
    private const float DegreesToRadians = 0.017453292f;
    private const float NoTurn = 1e-6f;

    public float[] m = LoadIdentity();

    /// <summary>The product a × b: b applies first.</summary>
    public static MathfMatrix operator *(MathfMatrix a, MathfMatrix b)
    {
        var product = new MathfMatrix();
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var sum = 0f;
                for (var k = 0; k < 4; k++)
                    sum += a.m[4 * k + row] * b.m[4 * column + k];
                product.m[4 * column + row] = sum;
            }
        }

        return product;
    }

    /// <inheritdoc cref="TransformVector"/>
    public static Vector3 operator *(MathfMatrix matrix, Vector3 v) => matrix.TransformVector(v);

    public static float[] LoadIdentity()
    {
        var identity = new float[16];
        identity[0] = identity[5] = identity[10] = identity[15] = 1;
        return identity;
    }

    public static MathfMatrix Translate(float x, float y, float z) => With((12, x), (13, y), (14, z));

    /// <summary>Turns about x, right-handed.</summary>
    public static MathfMatrix RotateX(float degree) => Turn(degree, static (c, s) => With((5, c), (6, s), (9, -s), (10, c)));

    /// <summary>Turns about y, right-handed.</summary>
    public static MathfMatrix RotateY(float degree) => Turn(degree, static (c, s) => With((0, c), (2, -s), (8, s), (10, c)));

    /// <summary>Turns about z, right-handed.</summary>
    public static MathfMatrix RotateZ(float degree) => Turn(degree, static (c, s) => With((0, c), (1, s), (4, -s), (5, c)));

    public static MathfMatrix Scale(float x) => Scale3D(x, x, x);

    public static MathfMatrix Scale3D(float x, float y, float z) => With((0, x), (5, y), (10, z));

    /// <summary>Moves a point: w is taken as 1, and the bottom row is ignored.</summary>
    public Vector3 TransformVector(Vector3 v) => new(
        m[0] * v.X + m[4] * v.Y + m[8] * v.Z + m[12],
        m[1] * v.X + m[5] * v.Y + m[9] * v.Z + m[13],
        m[2] * v.X + m[6] * v.Y + m[10] * v.Z + m[14]);

    private static MathfMatrix Turn(float degree, Func<float, float, MathfMatrix> build) =>
        Math.Abs(degree) < NoTurn
            ? new MathfMatrix()
            : build(MathF.Cos(degree * DegreesToRadians), MathF.Sin(degree * DegreesToRadians));

    private static MathfMatrix With(params ReadOnlySpan<(int Index, float Value)> elements)
    {
        var matrix = new MathfMatrix();
        foreach (var (index, value) in elements)
            matrix.m[index] = value;
        return matrix;
    }
}
