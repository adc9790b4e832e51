/*
 * A matrix of fixed size whose entries lie in one flat array, with its arithmetic. Operators pass
 * on to named methods, and most of those describe their result as a function of row and column,
 * which Of evaluates into a new matrix; the product goes to StrassenMultiply instead. Sizes are
 * checked before any entry is computed, and a mismatch throws MException. The indexer and SetCol
 * write in place, and neither discards factors that were already worked out.
 */
namespace Pollaxe.Core.Oddmint.Math;

/// <summary>How every operation of a <see cref="Matrix"/> fails.</summary>
public sealed class MException(string message) : Exception(message);

/// <summary>A dense matrix of floats. Operations leave their operands alone and return a new matrix.</summary>
public sealed partial class Matrix(int iRows, int iCols)
{
    const string WrongDimension = "Wrong dimension of matrix!";

    public readonly int rows = iRows;
    public readonly int cols = iCols;

    /// <summary>The entries, row by row.</summary>
    public readonly float[] mat = new float[iRows * iCols];

    /// <summary>
    /// The column must stay below cols, since only the flat index is checked: in a matrix of 2 rows
    /// and 3 columns, [0, 3] reaches the entry at [1, 0].
    /// </summary>
    public float this[int r, int c]
    {
        get => mat[c + r * cols];
        set => mat[c + r * cols] = value;
    }

    public static Matrix operator -(Matrix m) => Multiply(-1, m);

    public static Matrix operator +(Matrix m1, Matrix m2) => Add(m1, m2);

    public static Matrix operator -(Matrix m1, Matrix m2) => Add(m1, -m2);

    public static Matrix operator *(Matrix m1, Matrix m2) => StrassenMultiply(m1, m2);

    public static Matrix operator *(float n, Matrix m) => Multiply(n, m);

    public static Matrix ZeroMatrix(int iRows, int iCols) => new(iRows, iCols);

    public static Matrix IdentityMatrix(int iRows, int iCols) => Of(iRows, iCols, (r, c) => r == c ? 1 : 0);

    /// <summary>Entries drawn evenly from within <paramref name="dispersion"/> of zero.</summary>
    public static Matrix RandomMatrix(int iRows, int iCols, float dispersion) =>
        Of(iRows, iCols, (_, _) => (2 * Rand.Value - 1) * dispersion);

    public bool IsSquare() => rows == cols;

    public Matrix GetCol(int k) => Of(rows, 1, (r, _) => this[r, k]);

    /// <summary>
    /// Reads only the first column of v, which needs at least as many rows as this matrix.
    /// </summary>
    public void SetCol(Matrix v, int k)
    {
        for (var r = 0; r < rows; r++)
            this[r, k] = v[r, 0];
    }

    /// <summary>A copy of the entries, without the factors.</summary>
    public Matrix Duplicate() => ApplyFunc(this, entry => entry);

    public static Matrix Transpose(Matrix m) => Of(m.cols, m.rows, (r, c) => m[c, r]);

    public static Matrix Multiply(float n, Matrix m) => ApplyFunc(m, entry => entry * n);

    public static Matrix Add(Matrix m1, Matrix m2) => m1.HasSizeOf(m2)
        ? ApplyFunc(m1, m2, (a, b) => a + b)
        : throw new MException("Matrices must have the same dimensions!");

    /// <summary>
    /// Raises by repeated squaring. Exponent 0 gives ones on the diagonal even when m is not
    /// square, and 1 gives a copy; other exponents need a square matrix and throw without one.
    /// </summary>
    public static Matrix Power(Matrix m, int pow)
    {
        if (pow == 0)
            return IdentityMatrix(m.rows, m.cols);

        var square = pow < 0 ? m.Invert() : m.Duplicate();
        if (pow is 1 or -1)
            return square;

        var result = IdentityMatrix(m.rows, m.cols);
        // The sign of the exponent needs no handling here, as the inverse is already taken and
        // division rounds toward zero: -5 runs through -2 and -1 to 0. The odd steps, -5 and -1,
        // multiply in the first and fourth powers of the inverse.
        for (; pow != 0; pow /= 2)
        {
            if (pow % 2 != 0)
                result *= square;
            square *= square;
        }
        return result;
    }

    public static Matrix ApplyFunc(Matrix m, Func<float, float> f) => Of(m.rows, m.cols, (r, c) => f(m[r, c]));

    public static Matrix ApplyFunc(Matrix A, Matrix B, Func<float, float, float> f) => A.HasSizeOf(B)
        ? Of(A.rows, A.cols, (r, c) => f(A[r, c], B[r, c]))
        : throw new MException("Dimensions of A and B don't match");

    public static Matrix ApplyFunc(Matrix A, Matrix B, Matrix C, Func<float, float, float, float> f) =>
        A.HasSizeOf(B) && A.HasSizeOf(C)
            ? Of(A.rows, A.cols, (r, c) => f(A[r, c], B[r, c], C[r, c]))
            : throw new MException("Dimensions of don't match");

    /// <param name="f">Gets one entry of each matrix, in an array that is used again for the next position.</param>
    public static Matrix ApplyFunc(Matrix[] matrices, Func<float[], float> f)
    {
        var first = matrices[0];
        if (!matrices.All(first.HasSizeOf))
            throw new MException(WrongDimension);

        var entries = new float[matrices.Length];
        return Of(first.rows, first.cols, (r, c) =>
        {
            for (var i = 0; i < entries.Length; i++)
                entries[i] = matrices[i][r, c];
            return f(entries);
        });
    }

    /// <summary>
    /// Calls entry once for each position, row by row. With 3 columns, index 5 is row 1, column 2;
    /// with no columns the loop does not run, so nothing is divided by zero.
    /// </summary>
    static Matrix Of(int rows, int cols, Func<int, int, float> entry)
    {
        var m = new Matrix(rows, cols);
        for (var at = 0; at < m.mat.Length; at++)
            m.mat[at] = entry(at / cols, at % cols);
        return m;
    }

    bool HasSizeOf(Matrix other) => rows == other.rows && cols == other.cols;
}
