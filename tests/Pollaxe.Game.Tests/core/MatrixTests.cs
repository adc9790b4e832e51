/*
 * Checks matrix arithmetic, text conversion and error messages on matrices written as text, with a
 * bar between rows. M parses the text and AssertNear compares results within a tolerance, since
 * the factoring works in rounded floats.
 */
using Pollaxe.Core.Oddmint.Math;

namespace Pollaxe.Tests.Core;

public class MatrixTests
{
    static Matrix M(string rows) => Matrix.Parse(rows);

    static void AssertNear(Matrix expected, Matrix actual)
    {
        // The entries are compared as one flat sequence, in which a 1 by 4 and a 2 by 2 matrix
        // could look alike, so the sizes are compared first.
        Assert.Equal((expected.rows, expected.cols), (actual.rows, actual.cols));
        Assert.Equal(expected.mat, actual.mat, (a, b) => MathF.Abs(a - b) < 1e-3f);
    }

    /// <summary>
    /// Proportional rows give a plain 0 here, while "0 1|0 2" in the misuse test throws: its first
    /// column has no nonzero entry to start from.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("0 1|1 0", -1)]
    [InlineData("1 2|2 4", 0)]
    [InlineData("6 1 1|4 -2 5|2 8 7", -306)]
    public void TheDeterminantIs(string rows, float det) => Assert.Equal(det, M(rows).Det(), tolerance: 1e-3f);

    [Fact]
    public void TheFactorsSolveInvertAndMultiplyBack()
    {
        var a = M("2 1 -1|-3 -1 2|-2 1 2");

        AssertNear(M("2|3|-1"), a.SolveWith(M("8|-11|-3")));
        // GetP runs before L and U are read, and the solving above has already worked on the same
        // matrix.
        AssertNear(a, a.GetP() * a.L! * a.U!);
        // The powers -3, 1 and 2 add up to 0, which leaves the identity.
        AssertNear(Matrix.IdentityMatrix(3, 3), Matrix.Power(a, -3) * a * Matrix.Power(a, 2));
        AssertNear(M("1 3|2 4"), Matrix.Transpose(2 * M("1 2|3 4") - M("1 2|3 4")));
    }

    [Theory]
    [InlineData(32, 32, 32)]
    [InlineData(40, 40, 40)]
    [InlineData(5, 70, 33)]
    public void LargeProductsAgreeWithThePlainOne(int rows, int inner, int cols)
    {
        var (a, b) = (Matrix.RandomMatrix(rows, inner, 1), Matrix.RandomMatrix(inner, cols, 1));

        AssertNear(Matrix.StupidMultiply(a, b), a * b);
    }

    /// <summary>
    /// The first row sets the number of columns. The shorter second row is filled up with 0, while
    /// a longer one is refused, as "1|2 3" shows below. Trailing empty lines add no rows.
    /// </summary>
    [Fact]
    public void TextIsReadLooselyAndWrittenInColumns() =>
        Assert.Equal(" 3.14 20.00 \r\n 5.00  0.00 \r\n", M("3.14159   20 \r\n 5\r\n\r\n\r\n").ToString());

    [Fact]
    public void EachMisuseSaysWhatIsWrong()
    {
        (string Message, Func<object> Misuse)[] cases =
        [
            ("The matrix is not square!", () => M("1 2|3 4|5 6").Invert()),
            ("The matrix is singular!", () => M("0 1|0 2").Det()),
            ("Wrong number of results in solution vector!", () => M("1 0|0 1").SolveWith(M("1"))),
            ("Wrong dimension of matrix!", () => M("1 2") * M("1 2")),
            ("Matrices must have the same dimensions!", () => M("1 2") + M("1")),
            ("Wrong input format! ", () => M("1 x")),
            ("Wrong input format! ", () => M("1|2 3")),
        ];

        Assert.All(cases, c => Assert.Equal(c.Message, Assert.Throws<MException>(c.Misuse).Message));
    }
}
