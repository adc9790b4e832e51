/*
 * Multiplies matrices, by the plain triple loop when they are small and otherwise by Strassen's
 * scheme, which needs seven half-size products instead of eight. StrassenMultiply checks the
 * sizes, allocates one grid of scratch matrices for the whole run and starts the recursion.
 * MultiplyByQuarters cuts its operands into that grid, hands each pair to StrassenMultiplyRun for
 * the next level, and then combines the seven results. A level writes only to its own row of the
 * grid and to the product it was given, so a deeper call leaves the operands and finished products
 * above it intact.
 */
namespace Pollaxe.Core.Oddmint.Math;

public sealed partial class Matrix
{
    /// <summary>Below this side the plain product is the faster one.</summary>
    const int StrassenFrom = 32;

    /// <summary>A level of the scratch grid holds two operands, then the seven products.</summary>
    const int FirstProduct = 2, ScratchPerLevel = 9;

    /// <summary>A quarter of a matrix, or the sum or difference of two. They are named by row and column: 21.</summary>
    readonly record struct Operand(int First, int Sign = 0, int Second = 0);

    /// <summary>
    /// The place of a row fixes the scratch slot that M(n) later reads: the second row is M(2) =
    /// (A21 + A22) times B11. Reordering rows or changing a sign calls for a matching change in the
    /// sums of MultiplyByQuarters.
    /// </summary>
    static readonly (Operand OfA, Operand OfB)[] SevenProducts =
    [
        (new(11, +1, 22), new(11, +1, 22)),
        (new(21, +1, 22), new(11)),
        (new(11), new(12, -1, 22)),
        (new(22), new(21, -1, 11)),
        (new(11, +1, 12), new(22)),
        (new(21, -1, 11), new(11, +1, 12)),
        (new(12, -1, 22), new(21, +1, 22)),
    ];

    public static Matrix StupidMultiply(Matrix m1, Matrix m2)
    {
        if (m1.cols != m2.rows)
            throw new MException("Wrong dimensions of matrix!");
        var product = new Matrix(m1.rows, m2.cols);
        MultiplyPlainly(m1, m2, product);
        return product;
    }

    public static Matrix StrassenMultiply(Matrix A, Matrix B)
    {
        if (A.cols != B.rows)
            throw new MException(WrongDimension);
        var largest = int.Max(int.Max(A.rows, A.cols), B.cols);
        if (largest < StrassenFrom)
            return StupidMultiply(A, B);

        // Each level halves the side, so it is rounded up to a power of two that covers both
        // operands and the product: 100 becomes 128.
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)largest);
        var scratch = new Matrix[int.Log2(side), ScratchPerLevel];
        // Fills just the levels that the recursion enters, by the same threshold as
        // StrassenMultiplyRun. For 128 the blocks have sides 64, 32 and 16; blocks of 16 are
        // multiplied plainly, so the remaining rows of the grid can stay null.
        for (var level = 0; side >= StrassenFrom; level++, side /= 2)
        {
            for (var i = 0; i < ScratchPerLevel; i++)
                scratch[level, i] = new Matrix(side / 2, side / 2);
        }

        var product = new Matrix(A.rows, B.cols);
        MultiplyByQuarters(A, B, product, level: 0, scratch);
        return product;
    }

    /// <summary>
    /// Multiplies square blocks, whose side is a power of two, on level <paramref name="l"/> of the grid.
    /// </summary>
    public static void StrassenMultiplyRun(Matrix A, Matrix B, Matrix C, int l, Matrix[,] f)
    {
        if (A.rows < StrassenFrom)
            MultiplyPlainly(A, B, C);
        else
            MultiplyByQuarters(A, B, C, l, f);
    }

    // In the block routines x counts columns and y rows. The safe ones read 0 outside a matrix.
    public static void SafeAplusBintoC(Matrix A, int xa, int ya, Matrix B, int xb, int yb, Matrix C, int size) =>
        C.Fill(size, (r, c) => A.OrZero(ya + r, xa + c) + B.OrZero(yb + r, xb + c));

    public static void SafeAminusBintoC(Matrix A, int xa, int ya, Matrix B, int xb, int yb, Matrix C, int size) =>
        C.Fill(size, (r, c) => A.OrZero(ya + r, xa + c) - B.OrZero(yb + r, xb + c));

    public static void SafeACopytoC(Matrix A, int xa, int ya, Matrix C, int size) =>
        C.Fill(size, (r, c) => A.OrZero(ya + r, xa + c));

    public static void AplusBintoC(Matrix A, int xa, int ya, Matrix B, int xb, int yb, Matrix C, int size) =>
        C.Fill(size, (r, c) => A[ya + r, xa + c] + B[yb + r, xb + c]);

    public static void AminusBintoC(Matrix A, int xa, int ya, Matrix B, int xb, int yb, Matrix C, int size) =>
        C.Fill(size, (r, c) => A[ya + r, xa + c] - B[yb + r, xb + c]);

    public static void ACopytoC(Matrix A, int xa, int ya, Matrix C, int size) =>
        C.Fill(size, (r, c) => A[ya + r, xa + c]);

    /// <summary>
    /// Each entry is assigned, not added to, so a scratch product still holding older values needs
    /// no clearing. The product must be a different matrix from both operands, which are read until
    /// the last entry is done.
    /// </summary>
    static void MultiplyPlainly(Matrix a, Matrix b, Matrix product)
    {
        for (var r = 0; r < product.rows; r++)
        {
            for (var c = 0; c < product.cols; c++)
            {
                var sum = 0f;
                for (var k = 0; k < a.cols; k++)
                    sum += a[r, k] * b[k, c];
                product[r, c] = sum;
            }
        }
    }

    static void MultiplyByQuarters(Matrix a, Matrix b, Matrix product, int level, Matrix[,] scratch)
    {
        var (left, right) = (scratch[level, 0], scratch[level, 1]);
        for (var i = 0; i < SevenProducts.Length; i++)
        {
            a.Cut(SevenProducts[i].OfA, left);
            b.Cut(SevenProducts[i].OfB, right);
            StrassenMultiplyRun(left, right, scratch[level, FirstProduct + i], level + 1, scratch);
        }

        var half = left.rows;
        // The loops follow the product's own size, which on level 0 may be less than two blocks,
        // and so leave out the padding. With blocks of 64, row 70 takes its values from row 6 of
        // the lower quarters.
        for (var r = 0; r < product.rows; r++)
        {
            for (var c = 0; c < product.cols; c++)
            {
                product[r, c] = (r < half, c < half) switch
                {
                    (true, true) => M(1) + M(4) - M(5) + M(7),
                    (true, false) => M(3) + M(5),
                    (false, true) => M(2) + M(4),
                    (false, false) => M(1) - M(2) + M(3) + M(6),
                };

                float M(int number) => scratch[level, FirstProduct + number - 1][r % half, c % half];
            }
        }
    }

    /// <summary>
    /// Writes one quarter, or the sum or difference of two, into a scratch block. A matrix of
    /// exactly twice the block's side can be read directly; another size, which occurs only on
    /// level 0, goes through OrZero, so that the missing part counts as 0.
    /// </summary>
    void Cut(Operand operand, Matrix into)
    {
        var half = into.rows;
        // With half = 16, quarter 21 starts at x = 0, y = 16. A lone quarter leaves Second at 0,
        // whose corner comes out negative but is not used when Sign is 0.
        var ((xa, ya), (xb, yb)) = (Corner(operand.First), Corner(operand.Second));
        var fits = rows == 2 * half && cols == 2 * half;
        switch (operand.Sign, fits)
        {
            case (0, true): ACopytoC(this, xa, ya, into, half); break;
            case (0, false): SafeACopytoC(this, xa, ya, into, half); break;
            case (1, true): AplusBintoC(this, xa, ya, this, xb, yb, into, half); break;
            case (1, false): SafeAplusBintoC(this, xa, ya, this, xb, yb, into, half); break;
            case (_, true): AminusBintoC(this, xa, ya, this, xb, yb, into, half); break;
            case (_, false): SafeAminusBintoC(this, xa, ya, this, xb, yb, into, half); break;
        }

        (int X, int Y) Corner(int quarter) => ((quarter % 10 - 1) * half, (quarter / 10 - 1) * half);
    }

    /// <summary>
    /// Indices must not be negative, as only the far edges are tested.
    /// </summary>
    float OrZero(int r, int c) => r < rows && c < cols ? this[r, c] : 0;

    void Fill(int size, Func<int, int, float> entry)
    {
        for (var r = 0; r < size; r++)
        {
            for (var c = 0; c < size; c++)
                this[r, c] = entry(r, c);
        }
    }
}
