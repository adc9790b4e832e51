using System.Diagnostics.CodeAnalysis;

namespace Pollaxe.Core.Oddmint.Math;

// The factors are worked out when first needed, and kept: after a change of entries, call MakeLU again.
public sealed partial class Matrix
{
    public Matrix? L { get; private set; }

    public Matrix? U { get; private set; }

    /// <summary>The order into which the decomposition put the rows.</summary>
    public int[] pi { get; private set; } = [];

    /// <summary>The sign of <see cref="pi"/>.</summary>
    public float detOfP { get; private set; } = 1;

    /// <summary>
    /// Doolittle's decomposition with partial pivoting. A zero in the very last pivot is let through.
    /// </summary>
    [MemberNotNull(nameof(L), nameof(U))]
    public void MakeLU()
    {
        RequireSquare();
        L = IdentityMatrix(rows, rows);
        U = Duplicate();
        pi = [.. Enumerable.Range(0, rows)];
        detOfP = 1;

        for (var k = 0; k < cols - 1; k++)
        {
            var pivot = U.PivotRow(k);
            (pi[k], pi[pivot]) = (pi[pivot], pi[k]);
            L.SwapRows(k, pivot, columns: k);
            U.SwapRows(k, pivot, cols);
            if (pivot != k)
                detOfP = -detOfP;

            for (var i = k + 1; i < rows; i++)
            {
                L[i, k] = U[i, k] / U[k, k];
                for (var j = k; j < cols; j++)
                    U[i, j] -= L[i, k] * U[k, j];
            }
        }
    }

    /// <summary>The column x for which this matrix times x is <paramref name="v"/>.</summary>
    public Matrix SolveWith(Matrix v)
    {
        RequireSquare();
        if (v.rows != rows)
            throw new MException("Wrong number of results in solution vector!");
        Decompose();
        return SubsBack(U, SubsForth(L, Of(rows, 1, (r, _) => v[pi[r], 0])));
    }

    public Matrix Invert()
    {
        Decompose();
        var inverse = IdentityMatrix(rows, cols);
        for (var c = 0; c < cols; c++)
            inverse.SetCol(SolveWith(inverse.GetCol(c)), c);
        return inverse;
    }

    public float Det()
    {
        Decompose();
        var det = detOfP;
        for (var i = 0; i < rows; i++)
            det *= U[i, i];
        return det;
    }

    /// <summary>The permutation matrix: this matrix is P·L·U.</summary>
    public Matrix GetP()
    {
        Decompose();
        return Of(rows, cols, (r, c) => pi[c] == r ? 1 : 0);
    }

    /// <summary>Solves for a lower triangular <paramref name="A"/>.</summary>
    public static Matrix SubsForth(Matrix A, Matrix b)
    {
        A.Decompose();
        var x = new Matrix(A.rows, 1);
        for (var i = 0; i < A.rows; i++)
            x[i, 0] = A.Unknown(i, b, x, knownFrom: 0, knownTo: i);
        return x;
    }

    /// <summary>Solves for an upper triangular <paramref name="A"/>.</summary>
    public static Matrix SubsBack(Matrix A, Matrix b)
    {
        A.Decompose();
        var x = new Matrix(A.rows, 1);
        for (var i = A.rows - 1; i >= 0; i--)
            x[i, 0] = A.Unknown(i, b, x, knownFrom: i + 1, knownTo: A.rows);
        return x;
    }

    float Unknown(int row, Matrix b, Matrix x, int knownFrom, int knownTo)
    {
        var rest = b[row, 0];
        for (var j = knownFrom; j < knownTo; j++)
            rest -= this[row, j] * x[j, 0];
        return rest / this[row, row];
    }

    [MemberNotNull(nameof(L), nameof(U))]
    void Decompose()
    {
        if (L is null || U is null)
            MakeLU();
    }

    void RequireSquare()
    {
        if (!IsSquare())
            throw new MException("The matrix is not square!");
    }

    int PivotRow(int k)
    {
        var pivot = k;
        for (var r = k + 1; r < rows; r++)
        {
            if (MathF.Abs(this[r, k]) > MathF.Abs(this[pivot, k]))
                pivot = r;
        }
        return this[pivot, k] != 0 ? pivot : throw new MException("The matrix is singular!");
    }

    void SwapRows(int first, int second, int columns)
    {
        for (var c = 0; c < columns; c++)
            (this[first, c], this[second, c]) = (this[second, c], this[first, c]);
    }
}
